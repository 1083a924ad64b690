namespace Engine;

public enum ImageFit
{
    /// <summary>The whole picture, undistorted and centred.</summary>
    Contain,

    /// <summary>The whole rectangle, undistorted; what sticks out is cut off.</summary>
    Cover,
    Stretch,
}
