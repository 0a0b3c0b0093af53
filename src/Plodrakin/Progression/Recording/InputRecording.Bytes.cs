namespace Plodrakin.Progression;

// The byte form: input runs, score changes, events and footsteps, each a count and then its entries, little-endian.
public sealed partial class InputRecording
{
    const int MinLength = 9;

    /// <summary>None for too few bytes. Damaged bytes give as much as could be read.</summary>
    public static InputRecording? FromByteArray(byte[]? bytes)
    {
        if (bytes is not { Length: >= MinLength })
            return null;
        var recording = new InputRecording();
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            ReadBlock(reader, recording.inputData, reader.ReadInt32);
            ReadBlock(reader, recording.scoreData, () => new IntEntry(reader.ReadInt32(), reader.ReadInt32()));
            ReadBlock(reader, recording.events, ReadEvent);
            ReadBlock(reader, recording.footSteps, ReadEvent);
        }
        catch (Exception failure) when (failure is EndOfStreamException or InvalidDataException)
        {
            Log.Info("Couldn't load the input recording");
            Log.Info(failure.Message);
        }
        return recording;

        FloatEventEntry ReadEvent() => new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadSingle());
    }

    /// <summary>The whole of the write buffer, so zeros follow the data.</summary>
    public byte[] ToByteArray()
    {
        using var buffer = new MemoryStream(sizeof(int) * (inputData.Count + 1));
        using var writer = new BinaryWriter(buffer);
        WriteBlock(writer, inputData, writer.Write);
        WriteBlock(writer, scoreData, WriteScore);
        WriteBlock(writer, events, WriteEvent);
        WriteBlock(writer, footSteps, WriteEvent);
        return buffer.GetBuffer();

        void WriteScore(IntEntry entry)
        {
            writer.Write(entry.frame);
            writer.Write(entry.value);
        }

        void WriteEvent(FloatEventEntry entry)
        {
            writer.Write(entry.eventId);
            writer.Write(entry.frame);
            writer.Write(entry.value);
        }
    }

    static void WriteBlock<T>(BinaryWriter writer, List<T> entries, Action<T> writeEntry)
    {
        writer.Write(entries.Count);
        entries.ForEach(writeEntry);
    }

    // The count is not trusted to reserve memory: the list grows only as entries turn up.
    static void ReadBlock<T>(BinaryReader reader, List<T> entries, Func<T> readEntry)
    {
        int count = reader.ReadInt32();
        if (count < 0)
            throw new InvalidDataException($"A block claims {count} entries.");
        while (entries.Count < count)
            entries.Add(readEntry());
    }
}
