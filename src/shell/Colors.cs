using Vromble.Engine;

/// <summary>The two background colours of a garage page; the carousel counts its pages by these.</summary>
public sealed class Colors
{
    public Color Top;
    public Color Bottom;
}
