using System.Numerics;

/// <summary>One drawn point of a rope, now and a step ago, in world units.</summary>
public record struct RopeSegment(Vector2 posNow, Vector2 posOld);
