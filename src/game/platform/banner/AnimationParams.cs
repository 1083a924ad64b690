using System.Globalization;

namespace Varnholt.CrossPromotion;

/// <summary>How a banner's atlas is cut and played.</summary>
public sealed class AnimationParams
{
    public float width;
    public float height;
    public int framesX;
    public int framesY;

    /// <summary>Hundredths of a second for each frame.</summary>
    public float speed;

    /// <summary>0 plays once, any positive number repeats without end, and a negative one stands still.</summary>
    public int loops;

    /// <exception cref="System.Xml.XmlException">The text is not XML.</exception>
    /// <exception cref="FormatException">A value is missing or is not a number.</exception>
    public void SetAnimationParams(string xml)
    {
        var root = Web.ParseXml(xml)["animfile"];
        width = Read<float>("width");
        height = Read<float>("height");
        framesX = Read<int>("framesX");
        framesY = Read<int>("framesY");
        speed = Read<float>("speed");
        loops = Read<int>("loop");

        T Read<T>(string name)
            where T : IParsable<T> => T.TryParse(root?[name]?.InnerText, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"The description has no number for {name}.");
    }

    /// <summary>The frames row by row from the top left; none when they do not fit the atlas.</summary>
    public List<Sprite> Cut(Texture atlas)
    {
        List<Sprite> frames = [];
        bool fits = width >= 1 && height >= 1 && framesX > 0 && width * framesX <= atlas.Width && height * framesY <= atlas.Height;
        for (int row = 0; fits && row < framesY; row++)
        {
            for (int column = 0; column < framesX; column++)
            {
                frames.Add(new Sprite(Bitmaps.Crop(atlas, (int)(width * column), (int)(height * row), (int)width, (int)height)));
            }
        }

        return frames;
    }
}
