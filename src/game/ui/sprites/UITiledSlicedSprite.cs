/*
 * Holds the widget's settings, finds its sprite in the sheet and keeps the finished quads between
 * paints. Setters only mark the widget as changed; Paint rebuilds the quads when that mark is set
 * or when the size or pivot differs. Fill stores size and pivot, has TryMapSprite work out the
 * texture rectangles, and then calls the fill method for the type, which relies on all of these. A
 * sprite is looked up by name only when it is needed.
 */
namespace Varnholt;

/// <summary>Draws one sprite of a sheet stretched, in nine slices, in tiles or in part.</summary>
public sealed partial class UITiledSlicedSprite : UiVisual
{
    private const int SmallestSide = 2;

    private readonly SpriteGeometry _geometry = new();
    private SpriteSheet? mAtlas;
    private string mSpriteName = "";
    private bool mFillCenter = true;
    private Type mType;
    private FillDirection mFillDirection = FillDirection.Radial360;
    private float mFillAmount = 1;
    private bool mInvert;
    private int mClippedWidth;
    private SheetSprite? mSprite;
    private Rect mInnerUV;
    private Rect mOuterUV;
    /// <summary>
    /// True once SetAtlasSprite has settled mSprite. While it is false, GetAtlasSprite drops
    /// whatever mSprite holds and searches the sheet again.
    /// </summary>
    private bool mSpriteSet;
    private bool _changed = true;
    private Vector2 _size;
    private Vector2 _pivot;

    public enum Type
    {
        Simple,
        Sliced,
        Tiled,
        Filled,
        TiledSliced,
        SlicedClipped,
    }

    public enum FillDirection
    {
        Horizontal,
        Vertical,
        Radial90,
        Radial180,
        Radial360,
    }

    /// <summary>A new sheet is searched for the present sprite name; without a name, its first sprite is taken.</summary>
    public SpriteSheet? atlas
    {
        get => mAtlas;
        set
        {
            if (value != mAtlas)
            {
                mAtlas = value;
                ForgetSprite(mSpriteName.Length > 0 ? mSpriteName : value?.Sprites.FirstOrDefault()?.Name);
            }
        }
    }

    public string? spriteName
    {
        get => mSpriteName;
        set
        {
            if ((value ?? "") != mSpriteName)
            {
                ForgetSprite(value);
            }
        }
    }

    public Type type { get => mType; set => Change(ref mType, value); }

    public bool fillCenter { get => mFillCenter; set => Change(ref mFillCenter, value); }

    public int clippedWidth { get => mClippedWidth; set => Change(ref mClippedWidth, value); }

    public FillDirection fillDirection { get => mFillDirection; set => Change(ref mFillDirection, value); }

    public float fillAmount { get => mFillAmount; set => Change(ref mFillAmount, Maths.Clamp01(value)); }

    public bool invert { get => mInvert; set => Change(ref mInvert, value); }

    public Material? material => mAtlas?.Material;

    public bool isValid => GetAtlasSprite() is not null;

    public Insets border => mType is Type.Sliced or Type.TiledSliced or Type.SlicedClipped ? GetAtlasSprite()?.Border ?? default : default;

    public int minWidth => KeepsBorders ? Maths.RoundToInt(border.Left + border.Right) : SmallestSide;

    public int minHeight => KeepsBorders ? Maths.RoundToInt(border.Bottom + border.Top) : SmallestSide;

    /// <summary>
    /// SlicedClipped is left out on purpose of the two minimum sizes: it reports a border, yet its
    /// minimum stays SmallestSide.
    /// </summary>
    private bool KeepsBorders => mType is Type.Sliced or Type.TiledSliced;

    private Texture? MainTexture => material?.Texture;

    public SheetSprite? GetAtlasSprite()
    {
        if (!mSpriteSet)
        {
            mSprite = null;
        }

        if (mSprite is null && (mSpriteName.Length > 0 ? mAtlas?.Find(mSpriteName) : mAtlas?.Sprites.FirstOrDefault()) is { } found)
        {
            SetAtlasSprite(found);
        }

        return mSprite;
    }

    public void SetAtlasSprite(SheetSprite? sprite)
    {
        mSpriteSet = _changed = true;
        // Read before mSprite is overwritten: given null, the name of the outgoing sprite is kept,
        // and GetAtlasSprite can find it again by that name.
        mSpriteName = (sprite ?? mSprite)?.Name ?? "";
        mSprite = sprite;
    }

    /// <summary>
    /// Puts the widget on whole units at its natural scale and, where the sprite is not stretched in parts, at the sprite's size.
    /// </summary>
    public void MakePixelPerfect()
    {
        // Rounds to a whole number, then moves an odd one away from zero: 33.4 becomes 33 and then
        // 34.
        static int Even(float length) => Maths.RoundToInt(length) + Maths.RoundToInt(length) % 2;

        if (GetAtlasSprite() is not { } sprite)
        {
            return;
        }

        Owner.LocalPosition = Vector3.Round(Owner.LocalPosition);
        // Only the sign of the scale survives, so a mirrored widget stays mirrored: (-0.5, 2, 1)
        // becomes (-1, 1, 1).
        Owner.LocalScale = Vector3.CopySign(Vector3.One, Owner.LocalScale);
        if (mType is Type.Simple or Type.Filled && MainTexture is not null)
        {
            var size = sprite.PaddedSize * mAtlas!.PixelSize;
            this.Rect().Size = new Vector2(Even(size.X), Even(size.Y));
        }
    }

    /// <summary>Appends the widget's quads.</summary>
    public void OnFill(SpriteGeometry geometry) => Fill(geometry, this.Rect().Size);

    protected override void Paint(Painter painter, Vector2 size)
    {
        // Compared in rounded form because Fill stores the rounded size; against the raw one, a
        // width of 100.4 would rebuild the quads on every paint. A new tint needs no rebuild,
        // since Vertex reads Color each time.
        if (_changed || _size != Vector2.Round(size) || _pivot != this.Rect().Pivot)
        {
            _geometry.Clear();
            Fill(_geometry, size);
            _changed = false;
        }

        if (MainTexture is not { } texture)
        {
            return;
        }

        for (var i = 0; i < _geometry.Positions.Count; i += 4)
        {
            painter.Quad(texture, Vertex(i), Vertex(i + 1), Vertex(i + 2), Vertex(i + 3));
        }
    }

    // The painter counts from the bottom-left corner with v down, and premultiplies the tint itself.
    private UiVertex Vertex(int index)
    {
        var (position, uv) = (_geometry.Positions[index], _geometry.Uvs[index]);
        // Adding the pivot's share undoes the shift made by ToLocal: with a pivot of 0.5 and a
        // width of 200, -100 goes back to 0.
        return new UiVertex(position.AsVector2() + _pivot * _size, new Vector2(uv.X, 1 - uv.Y), Color);
    }

    private void Fill(SpriteGeometry geometry, Vector2 size)
    {
        (_size, _pivot) = (Vector2.Round(size), this.Rect().Pivot);
        // With a texture but no sprite of that name in the sheet, nothing is added. Without a
        // texture the mapping is skipped and the rectangles keep their former values.
        if (MainTexture is { } texture && !TryMapSprite(texture))
        {
            return;
        }

        Action<SpriteGeometry>? fill = mType switch
        {
            Type.Simple => SimpleFill,
            Type.Sliced => SlicedFill,
            Type.Tiled => TiledFill,
            Type.Filled => FilledFill,
            Type.TiledSliced => TiledSlicedFill,
            Type.SlicedClipped => SlicedClippedFill,
            _ => null,
        };
        fill?.Invoke(geometry);
    }

    private bool TryMapSprite(Texture texture)
    {
        // Sheet pixels count down from the top while v counts up, hence the flip: in a texture 256
        // high, a sprite at y 0 with height 64 starts at v 0.75 and is 0.25 high. A texture
        // without size would mean dividing by zero, so the numbers then pass through unscaled.
        Rect ToUv(float x, float y, float width, float height) => texture.Width == 0 || texture.Height == 0
            ? new Rect(x, y, width, height)
            : new Rect(x / texture.Width, 1 - (y + height) / texture.Height, width / texture.Width, height / texture.Height);

        // The sheet cannot be null here, as the texture came from its material. This lookup leaves
        // mSpriteSet alone, so GetAtlasSprite will still do its own.
        if ((mSprite ??= mAtlas!.Find(mSpriteName)) is not { Border: var edge } sprite)
        {
            return false;
        }

        mOuterUV = ToUv(sprite.X, sprite.Y, sprite.Width, sprite.Height);
        // The top border is added to y, not the bottom one, because y counts downwards here.
        mInnerUV = ToUv(
            sprite.X + edge.Left, sprite.Y + edge.Top, sprite.Width - edge.Left - edge.Right, sprite.Height - edge.Top - edge.Bottom);
        return true;
    }

    /// <summary>
    /// Searches nothing itself: the next GetAtlasSprite or Fill finds the sprite under the new
    /// name.
    /// </summary>
    private void ForgetSprite(string? newName)
    {
        mSprite = null;
        mSpriteSet = false;
        mSpriteName = newName ?? "";
        _changed = true;
    }

    private void Change<T>(ref T setting, T value)
    {
        // Compared before the assignment, and or-ed in so that setting an equal value cannot wipe
        // out a change still waiting to be painted.
        _changed |= !EqualityComparer<T>.Default.Equals(setting, value);
        setting = value;
    }
}
