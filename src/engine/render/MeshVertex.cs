using System.Numerics;

namespace Vromble.Engine;

/// <summary>A corner of a drawn triangle: world position, texture coordinate (v up) and colour.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector2 Uv, Color Color);
