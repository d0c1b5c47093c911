namespace Vromble.Engine;

/// <summary>A backend that can hand back what it drew into a render texture (the window does; headless there is none).</summary>
public interface IPictureSource
{
    /// <summary>The texture's pixels as last drawn (rows bottom first, straight alpha), or null when it holds nothing yet.</summary>
    Texture? Read(RenderTexture texture);
}
