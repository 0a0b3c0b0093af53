/*
 * Picks the lights for one picture out of the enabled ones. Gather resets everything, then goes
 * through them once: directional lights that cast shadows set the sun, other directional ones the
 * fill, and points go to AddLamp. That keeps the nearest in parallel arrays sorted by distance,
 * where only the entries below lampCount count.
 */
namespace Plodrakin.Platform;

/// <summary>The lights of one camera's picture. Colours are already multiplied by their intensity.</summary>
public sealed class LightSet
{
    public const int MaxLamps = 4;

    readonly Vector4[] lampSpheres = new Vector4[MaxLamps];
    readonly Vector3[] lampColors = new Vector3[MaxLamps];
    readonly float[] lampDistances = new float[MaxLamps];
    int lampCount;

    public Vector3 SunDirection { get; private set; }

    public Vector3 SunColor { get; private set; }

    public float ShadowStrength { get; private set; }

    public Vector3 FillDirection { get; private set; }

    public Vector3 FillColor { get; private set; }

    /// <summary>Each lamp's position, with its range in w; the nearest first.</summary>
    public ReadOnlySpan<Vector4> LampSpheres => lampSpheres.AsSpan(0, lampCount);

    public ReadOnlySpan<Vector3> LampColors => lampColors.AsSpan(0, lampCount);

    internal void Gather(in CameraView view)
    {
        SunDirection = FillDirection = Vector3.Down;
        SunColor = FillColor = Vector3.Zero;
        // Without a sun this stays 0, and RenderPass then adds no shadow casters.
        ShadowStrength = 0;
        lampCount = 0;
        for (int i = 0; i < Light.All.Count; i++)
        {
            Light light = Light.All[i];
            Vector3 color = new Vector3(light.Color.R, light.Color.G, light.Color.B) * light.Intensity;
            if (light.Shape == LightShape.Point)
                AddLamp(view, light.Transform.Position, light.Range, color);
            else if (light.CastsShadows)
                (SunDirection, SunColor, ShadowStrength) = (light.Transform.Forward, color, light.ShadowStrength);
            else
                (FillDirection, FillColor) = (light.Transform.Forward, color);
        }
    }

    void AddLamp(in CameraView view, Vector3 position, float range, Vector3 color)
    {
        // The range is used as half the side of a box, so a lamp that stands outside the view is
        // kept if that box reaches in.
        if (!view.Sees(position, new Vector3(range)))
            return;

        float distance = Vector3.Distance(position, view.Position);
        int slot = lampCount;
        lampCount = Math.Min(lampCount + 1, MaxLamps);
        // With lamps at 1, 2, 3 and 4, one at 2.5 pushes the last into slot 4, which PutLamp
        // ignores, and leaves 1, 2, 2.5 and 3. One at 9 starts at slot 4 and is itself dropped.
        for (; slot > 0 && lampDistances[slot - 1] > distance; slot--)
            PutLamp(slot, lampSpheres[slot - 1], lampColors[slot - 1], lampDistances[slot - 1]);
        PutLamp(slot, new Vector4(position, range), color, distance);
    }

    void PutLamp(int slot, Vector4 sphere, Vector3 color, float distance)
    {
        if (slot < MaxLamps)
            (lampSpheres[slot], lampColors[slot], lampDistances[slot]) = (sphere, color, distance);
    }
}
