/*
 * Holds the widgets of one list row and switches its look on selection. ShowSelected swaps the two
 * plates and sets both texts to black or white.
 */
namespace Varnholt;

/// <summary>A row of the task list or of the story list.</summary>
public sealed class TaskButtonView : Component
{
    public required Button buttonOblect;
    public required Image emblem;
    public required UILocalize taskName;
    public required SceneObject taskNonSelected;
    public required SceneObject taskSelected;
    public required SceneObject taskNewObject;
    public required SceneObject taskDoneObject;
    public required Label taskNameText;
    public required Label doneLabelText;
    public bool isDone;
    public int taskID;
    /// <summary>
    /// Tells SwitchTextColor which colour to leave.
    /// </summary>
    public bool textIsWhite = true;

    /// <summary>The selected plate is bright, so its texts turn dark.</summary>
    public void ShowSelected(bool isSelected)
    {
        taskNonSelected.SetActive(!isSelected);
        taskSelected.SetActive(isSelected);
        // Comes first so that textIsWhite is true and the switch below gives black, whatever the
        // flag held before.
        ResetToWhite();
        if (isSelected)
        {
            SwitchTextColor();
        }
    }

    /// <summary>
    /// Reads the flag without changing it, so a repeated call gives the same colour.
    /// </summary>
    public void SwitchTextColor() => taskNameText.Color = doneLabelText.Color = textIsWhite ? Color.Black : Color.White;

    public void ResetToWhite()
    {
        taskNameText.Color = doneLabelText.Color = Color.White;
        textIsWhite = true;
    }
}
