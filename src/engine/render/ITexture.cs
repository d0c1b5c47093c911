namespace Vromble.Engine;

/// <summary>A picture the window can draw: a CPU texture or a render texture a camera paints into.</summary>
public interface ITexture
{
    string Name { get; }
    int Width { get; }
    int Height { get; }
}
