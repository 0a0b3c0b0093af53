namespace Plodrakin.Progression;

/// <summary>Carries a few bytes to and from devices close by. This edition has none.</summary>
public interface INearbyTransport
{
    void Advertise(ReadOnlySpan<byte> packet);

    /// <summary>Returns the number of bytes received.</summary>
    int Receive(Span<byte> buffer);
}
