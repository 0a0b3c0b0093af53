/*
 * Exchanges five-byte packets over an optional transport, in two independent directions.
 * UpdateShareData packs the local score and look and advertises them; FrameStep polls for a
 * packet, shows its score and clears the text after a while. The sign of the score carries whether
 * the sender is still playing, so both sides must agree on it.
 */
using System.Buffers.Binary;

namespace Plodrakin.Progression;

/// <summary>Tells players close by how the run is going, and shows their scores for a moment.</summary>
public sealed class RealtimeScoreSharing : Component
{
    const float SecondsShown = 5;

    public FontRenderer output = null!;

    /// <summary>
    /// Negative until the first packet arrives, which keeps the timer from running and the text
    /// from being cleared before then.
    /// </summary>
    float timeSinceGotNewData = -1;

    public static INearbyTransport? Transport { get; set; }

    public static void UpdateShareData()
    {
        if (Transport == null)
            return;

        var saved = Inventory.Instance;
        int score = Score.Instance?.score ?? 0;
        Span<byte> buffer = stackalloc byte[DataPacket.Size];
        new DataPacket(
            (short)(Game.Instance.HasPlayerDied ? score : -score),
            (byte)saved.SelectedLegs.Value,
            (byte)saved.SelectedBody.Value,
            (byte)saved.SelectedHead.Value).Write(buffer);
        Transport.Advertise(buffer);
    }

    protected override void FrameStep()
    {
        Span<byte> buffer = stackalloc byte[DataPacket.Size];
        // A missing transport or any other byte count is treated as no news, and the timer runs
        // on.
        if (Transport?.Receive(buffer) == DataPacket.Size)
        {
            int score = DataPacket.Read(buffer).score;
            output.translationKey = score < 0 ? Strings.NearbyScoreIsOn : Strings.NearbyScoreGot;
            output.numberToInsert = Math.Abs(score);
            timeSinceGotNewData = 0;
        }
        else if (timeSinceGotNewData >= 0)
        {
            timeSinceGotNewData += Game.unscaledDeltaTime;
            if (timeSinceGotNewData > SecondsShown)
                output.SetActualText("");
        }
    }

    /// <summary>A score, negative while its sender is still playing, and the sender's look.</summary>
    public readonly record struct DataPacket(short score, byte legs, byte body, byte head)
    {
        /// <summary>
        /// Two bytes of score and one each for legs, body and head. Read and Write must keep the
        /// same order, and both need a span of at least this size.
        /// </summary>
        public const int Size = 5;

        public static DataPacket Read(ReadOnlySpan<byte> bytes) =>
            new(BinaryPrimitives.ReadInt16LittleEndian(bytes), bytes[2], bytes[3], bytes[4]);

        public void Write(Span<byte> bytes)
        {
            // Low byte first: -300 is written as D4 FE.
            BinaryPrimitives.WriteInt16LittleEndian(bytes, score);
            (bytes[2], bytes[3], bytes[4]) = (legs, body, head);
        }
    }
}
