/*
 * Turns the player's run into keyed bytes and reads such bytes back into an opponent.
 * BuildGhostPayload and ApplyChallengeDataFromByteArray share the three keys and the byte layout
 * of CharacterCustomisation, so a change to either must be made on both sides, and payloads
 * already packed will not match it.
 */
namespace Plodrakin.Progression;

// A run packed for another device, and unpacked into an opponent.
public static partial class PlodraChallenges
{
    const string StartingDistanceKey = "startingDistance";
    const string CharacterKey = "character";
    const string InputKey = "input";

    // The walker starts half a metre short of the spawn point's distance.
    const float SpawnLead = 0.55f;

    /// <summary>Where the player's run started, how they looked and what they pressed.</summary>
    public static byte[] BuildGhostPayload()
    {
        var game = Game.Instance;
        var saved = Inventory.Instance;
        var payload = new GhostPlayerFeature.ByteArrayDictionary();
        payload.SetInt(
            StartingDistanceKey, game.GetDistanceForWorldPosition(game.characterSpawnOffsetInChunk + SpawnLead));
        payload.SetArray(CharacterKey, Utils.ToByteArray(new CharacterCustomisation
        {
            Legs = (byte)saved.SelectedLegs.Value,
            Body = (byte)saved.SelectedBody.Value,
            Head = (byte)saved.SelectedHead.Value,
            BeFemale = (byte)(saved.BeFemale.Bool ? 1 : 0),
        }));
        // Without a recording the key is left out, and the reader then keeps the opponent's
        // existing input.
        if (BiPed.Instance?.recordedInput is { } recording)
            payload.SetArray(InputKey, recording.ToByteArray());
        return payload.ToArray();
    }

    public static void ApplyChallengeDataFromByteArray(ref ChallengeInfo.Opponent opponent, byte[]? data)
    {
        // Missing data, or data that yields no dictionary, leaves the opponent as it was.
        if (data == null || GhostPlayerFeature.ByteArrayDictionary.FromArray(data) is not { } payload)
            return;

        // Entries are optional: an absent one keeps the value the opponent already has.
        opponent.startingDistance = payload.GetInt(StartingDistanceKey, opponent.startingDistance);
        if (payload.GetArray(CharacterKey) is { } character)
            opponent.characterCustomization = Utils.FromByteArray<CharacterCustomisation>(character);
        if (payload.GetArray(InputKey) is { } input)
            opponent.recordedInput = InputRecording.FromByteArray(input);
    }
}
