namespace Plodrakin.Platform;

/// <summary>Fits the sun's view, from which the shadow map is drawn, round the near part of a camera's view.</summary>
static class SunView
{
    // How far toward the sun a caster may stand outside the shadowed region: about a tall building.
    const float CasterReach = 25;

    public static CameraView Around(in CameraView camera, float shadowDistance, Vector3 sunDirection, int mapSize)
    {
        // A sphere keeps its size as the camera turns, and whole-texel steps keep the edges from crawling.
        float cornerSquared = camera.HalfSizeAt(shadowDistance).LengthSquared();
        float centerDepth = MathF.Min(shadowDistance, (shadowDistance + cornerSquared / shadowDistance) / 2);
        float toFarPlane = shadowDistance - centerDepth;
        float radius = MathF.Ceiling(MathF.Sqrt(cornerSquared + toFarPlane * toFarPlane) * 2) / 2;

        Quaternion rotation = Quaternion.LookRotation(sunDirection);
        Vector3 center = rotation.Inverted * (camera.Position + camera.Forward * centerDepth);
        float texel = 2 * radius / mapSize;
        center.X = MathF.Round(center.X / texel) * texel;
        center.Y = MathF.Round(center.Y / texel) * texel;
        center.Z -= radius + CasterReach;
        return new CameraView(rotation * center, rotation, true, new Vector2(radius), 0, 2 * radius + CasterReach);
    }
}
