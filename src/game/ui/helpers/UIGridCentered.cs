/*
 * Keeps the settings of a grid and calculates the position of its first cell, while Reposition is
 * empty here and left to subclasses. OnStart finds the clipping panel through Init, calls
 * Reposition once and disables the component. Setting repositionNow enables it again for one
 * OnUpdate. CalcStartPositionX and CalcStartPositionY count cells and leave the arithmetic to
 * StartOf.
 */
namespace Varnholt;

/// <summary>Works out where a centred grid would start. It places nothing: its children stay where the layout put them.</summary>
public class UIGridCentered : Component
{
    public Arrangement arrangement;
    public Direction direction;

    /// <summary>0 or less for no limit.</summary>
    public int maxPerLine;
    public float cellWidth = 200;
    public float cellHeight = 200;
    public bool animateSmoothly;
    public bool sorted;
    public bool hideInactive = true;
    public bool keepWithinPanel;
    public bool useAutoScale;
    public float minScale = 1;
    public float maxScale = 1.5f;
    public int maxElementsCount = -1;
    public OnReposition? onReposition;

    protected bool mReposition;
    protected UiRect? mPanel;
    protected bool mInitDone;
    protected bool mForceReposition;

    public delegate void OnReposition();

    public enum Arrangement
    {
        Centered,
        CenteredIfFits,
        CenteredFromCeneter,
    }

    public enum Direction
    {
        Horizontal,
        Vertical,
        Both,
    }

    public bool repositionNow
    {
        set
        {
            if (value)
            {
                mReposition = Enabled = true;
            }
        }
    }

    public static int SortByName(SceneObject a, SceneObject b) => StringComparer.InvariantCulture.Compare(a.Name, b.Name);

    public virtual void Init()
    {
        mInitDone = true;
        mPanel = null;
        // The search starts at the object itself and stops at the nearest rect with a clip. When
        // there is none, mPanel stays null and StartOf always centres.
        for (var ancestor = Owner; ancestor is not null && mPanel is null; ancestor = ancestor.Parent)
        {
            mPanel = ancestor.Get<UiRect>() is { Clip: not null } panel ? panel : null;
        }
    }

    public virtual void Sort(List<SceneObject> list) => list.Sort(SortByName);

    public virtual void Reposition()
    {
    }

    public void RepositionForce()
    {
        mForceReposition = true;
        Reposition();
    }

    /// <summary>
    /// With 7 children, 3 per line and cells of 200, 3 cells count: 100 - 300 puts the first centre
    /// at -200, which leaves the others at 0 and 200.
    /// </summary>
    public float CalcStartPositionX(int childCount) =>
        StartOf(maxPerLine > 0 ? Math.Min(childCount, maxPerLine) : childCount, cellWidth, 0);

    public float CalcStartPositionY(int childCount) =>
        StartOf(maxPerLine >= 1 ? Math.Max(childCount - 1, 0) / maxPerLine : 1, cellHeight, 1);

    protected override void OnStart()
    {
        if (!mInitDone)
        {
            Init();
        }

        var wasSmooth = animateSmoothly;
        animateSmoothly = false;
        Reposition();
        animateSmoothly = wasSmooth;
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        if (mReposition)
        {
            Reposition();
        }

        Enabled = false;
    }

    private float StartOf(int cells, float cell, int axis)
    {
        if (arrangement == Arrangement.CenteredIfFits && mPanel?.ClipRect is { } clip)
        {
            var room = clip.Size[axis] == 0 ? Display.Size[axis] : clip.Size[axis];
            // A line too long for the panel starts at the panel's edge instead of being centred.
            // With room 500, centre 0 and 3 cells of 200, 600 does not fit and the start is -150.
            if (cell * cells > room)
            {
                return clip.Centre[axis] - room * 0.5f + cell * 0.5f;
            }
        }

        return cell * 0.5f - cell * (cells * 0.5f);
    }
}
