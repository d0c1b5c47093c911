/// <summary>The object layer of the paint strokes: only a car's paint camera sees it, every other camera leaves it out.</summary>
public static class PaintLayer
{
    public const int Strokes = 9;

    /// <summary>A culling mask that sees everything but the strokes.</summary>
    public const int AllButStrokes = ~(1 << Strokes);
}
