namespace Plodrakin.Platform;

/// <summary>The region that a camera sees. View space has x to the right, y up and z ahead.</summary>
public readonly struct CameraView(
    Vector3 position, Quaternion rotation, bool isOrthographic, Vector2 halfSize, float near, float far)
{
    public readonly Vector3 Position = position;
    public readonly Vector3 Right = rotation * Vector3.Right;
    public readonly Vector3 Up = rotation * Vector3.Up;
    public readonly Vector3 Forward = rotation * Vector3.Forward;
    public readonly bool IsOrthographic = isOrthographic;

    /// <summary>Half the width and height of the picture; in a perspective view, at a depth of 1.</summary>
    public readonly Vector2 HalfSize = halfSize;

    public readonly float Near = near;
    public readonly float Far = far;

    public Vector2 HalfSizeAt(float depth) => IsOrthographic ? HalfSize : HalfSize * depth;

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right, with the depth in z.</summary>
    public Vector3 ToViewport(Vector3 point)
    {
        Vector3 offset = point - Position;
        float depth = Vector3.Dot(offset, Forward);
        if (depth == 0 && !IsOrthographic)
            return Vector3.Zero;

        Vector2 across = new Vector2(Vector3.Dot(offset, Right), Vector3.Dot(offset, Up)) / HalfSizeAt(depth);
        return new Vector3((across + Vector2.One) / 2, depth);
    }

    public Vector3 FromViewport(Vector2 point, float depth)
    {
        Vector2 across = (point * 2 - Vector2.One) * HalfSizeAt(depth);
        return Position + Right * across.X + Up * across.Y + Forward * depth;
    }

    /// <summary>The line of sight through a place in the viewport, starting on the near plane.</summary>
    public Ray RayThrough(Vector2 point)
    {
        Vector3 direction = IsOrthographic ? Forward : (FromViewport(point, 1) - Position).Normalized;
        return new Ray(FromViewport(point, Near), direction);
    }

    /// <summary>Whether any of an axis-aligned box may be in view. A box that is not finite is not.</summary>
    public bool Sees(Vector3 center, Vector3 extents)
    {
        Vector3 offset = center - Position;
        Vector2 slope = IsOrthographic ? Vector2.Zero : HalfSize;
        Vector2 margin = IsOrthographic ? HalfSize : Vector2.Zero;
        return Reaches(Forward, Near)
            && Reaches(-Forward, -Far)
            && Reaches(Forward * slope.X + Right, -margin.X)
            && Reaches(Forward * slope.X - Right, -margin.X)
            && Reaches(Forward * slope.Y + Up, -margin.Y)
            && Reaches(Forward * slope.Y - Up, -margin.Y);

        bool Reaches(Vector3 inward, float plane) =>
            Vector3.Dot(offset, inward) + Vector3.Dot(extents, Vector3.Abs(inward)) >= plane;
    }
}
