namespace Plodrakin.Core;

/// <summary>A coin on its way to a counter. It is only for show: the player was paid when it was launched.</summary>
public struct Coin
{
    public enum Destination
    {
        Pelvis,
        CoinCounter_PostLaunch,
        CoinCounter_MainMenu,
    }

    const float BounceHeight = 0.1f;

    public int value;
    public Destination destination;
    public Vector3 position;
    public Quaternion rotation;

    /// <summary>Twice the metres moved in a sixtieth of a second.</summary>
    public Vector3 velocity;

    /// <summary>The game time at which it sets off.</summary>
    public float collectedAtTime;
    public bool hasBeenCollected;
    public int sparklesSpawned;

    Vector3 angularVelocity;
    float spin;

    /// <summary>How strongly the counter draws a coin of this age: not at all for 0.6 s, and wholly at 1 s.</summary>
    public static float PullAt(float age) => Calc.InverseLerp(1, 100, MathF.Pow(100, Calc.InverseLerp(0.6f, 1, age)));

    public readonly Matrix PoseAt(float pull)
    {
        float size = Calc.InverseLerp(0.95f, 0.5f, pull);
        return Matrix.TRS(
            position, rotation * Quaternion.AngleAxis(spin * 360, Vector3.Right), new Vector3(size * size));
    }

    public void Fly(Vector3 target, float pull, float seconds)
    {
        float ticks = 60 * seconds;
        velocity *= MathF.Pow(0.9f, ticks);
        Vector3 next = Calc.Lerp(position + velocity * 0.5f * ticks, target, 1 - MathF.Pow(1 - pull, ticks));
        if (next.Y < BounceHeight)
        {
            velocity.Y *= -0.95f;
            next.Y = BounceHeight;
        }

        Tumble(next - position, seconds, ticks);
        position = next;
    }

    void Tumble(Vector3 moved, float seconds, float ticks)
    {
        if (moved.Length() > 0.001f)
            angularVelocity += Vector3.Cross(rotation * Vector3.Up, moved.Normalized) * 5.5f;
        spin += MathF.Min(0.05f, MathF.Max(moved.Length(), seconds));
        angularVelocity *= MathF.Pow(0.8f, ticks);

        float degrees = angularVelocity.Length();
        if (degrees > 0.001f)
            rotation =
                Quaternion.Normalize(Quaternion.AngleAxis(ticks * degrees, angularVelocity / degrees) * rotation);
    }
}
