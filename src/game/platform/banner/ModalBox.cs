/*
 * Holds what a modal box needs: its labels, its button template and the ways to fill and close it.
 */
namespace Varnholt.CrossPromotion;

public class ModalBox : Component
{
    public Label? Title;
    public Label? Message;

    /// <summary>Makes each of the box's buttons: a caption on a picture.</summary>
    public required Template<Button> Button;
    public required SceneObject buttonParent;
    public Sprite[] ButtonImages = [];

    public void SetText(string? message, string? title)
    {
        Fill(ref Title, title);
        Fill(ref Message, message);
    }

    public virtual void Close() => Owner.Destroy();

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.Back))
        {
            // The back key destroys the box without going through Close, so no callback runs and
            // the flag has to be cleared here.
            CrossLink.confirmationActive = false;
            Owner.Destroy();
        }
    }

    /// <summary>
    /// Without a CrossLink, or for an unknown id, the id itself comes back, so ready-made text
    /// passes through unchanged.
    /// </summary>
    private protected static string Localize(string id) => CrossLink.instance?.localizeParams.Localize(id) ?? id;

    /// <summary>
    /// An empty text destroys the label. The field is passed by reference so that it becomes null
    /// too, and a later SetText skips it.
    /// </summary>
    private static void Fill(ref Label? label, string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            label?.Owner.Destroy();
            label = null;
        }
        else
        {
            label?.Text = MessageBox.LocalizeTitleAndMessage ? Localize(text) : text;
        }
    }
}
