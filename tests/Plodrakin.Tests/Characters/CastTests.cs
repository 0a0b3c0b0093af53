/*
 * Checks the cast both as data (order, rarities, unlocking, name matching) and in play. The long
 * test pairs Wear, which stores an outfit and reloads the scene, with WalkAndFall, which ends with
 * the walker on the ground, so each pass relies on the next Wear for a standing one. xUnit makes a
 * new instance for each test, so each gets its own driver and disposes of it.
 */
namespace Plodrakin.Tests;

public sealed class CastTests : IDisposable
{
    const int MixesSampled = 8;

    readonly GameDriver driver = GameDriver.InGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void EveryCharacterAndASampleOfMixesStandsWalksAndFallsInOnePiece()
    {
        int count = CharacterProperties.NumCharacters;
        var random = new Random(7);
        for (int i = 0; i < count + MixesSampled; i++)
        {
            // Below count all three picks return i, which dresses the walker as one character;
            // from there on each slice is drawn separately. The fixed seed repeats the same mixes
            // in every run.
            int Pick() => i < count ? i : random.Next(count);
            int[] outfit = [Pick(), Pick(), Pick()];
            foreach (bool isFemale in new[] { false, true })
            {
                Wear(outfit, isFemale);
                // Recording the exception lets the message below name the outfit that failed.
                // Tying the kind of fall to isFemale tries both falls on each outfit in two
                // passes.
                Exception? failure = Xunit.Record.Exception(() => WalkAndFall(byCrack: isFemale));
                string names =
                    string.Join('/', outfit.Select(index => CharacterProperties.GetCharacterProperties(index)!.Name));
                Assert.True(failure is null, $"{names}{(isFemale ? ", female" : "")}: {failure}");
            }
        }
    }

    // Saves hold a character's place in the list and its name, so neither may change; new ones go at the end.
    [Fact]
    public void TheCastKeepsItsOrderAndNamesAndSpansTheFreeOnesAndThreeRarities()
    {
        string[] frozen =
        [
            "Postie", "Cook", "Pensioner", "Groover", "Builder", "Bamboo", "Diver", "Cactus", "Duckling", "Buccaneer",
            "Bullfrog", "Beekeeper", "Toadstool", "Paladin", "Tabby", "Cosmonaut", "Dumpling", "Conjurer", "Toaster",
            "Flamingo", "Clockwork", "Jelly", "Drake", "LionDancer",
        ];
        CharacterProperties[] cast = GlobalReferences.Instance.characters;

        // Only the frozen length is compared, so a character added at the end passes while an
        // insertion, swap or rename fails.
        Assert.Equal(frozen, cast.Take(frozen.Length).Select(character => character.Name));
        Assert.Equal([0, 1, 2, 3], cast.Select(character => character.rarity).Distinct().Order());
        Assert.All(cast.Where(character => character.rarity == 0), character => Assert.False(character.isFullyLocked));
    }

    [Fact]
    public void UnlockingCountsEachSliceAndNotesARepeat()
    {
        CharacterProperties prize = GlobalReferences.Instance.characters.First(character => character.rarity > 0);
        Assert.True(prize.isFullyLocked);

        prize.legs.Unlock();
        prize.head.Unlock();
        prize.legs.Unlock();

        // Slices act as bits: legs 1 plus head 4 make 5, which leaves the body, bit 2 and slice 1,
        // as the first one locked. The repeat is noted as unlock 3, and the head keeps 2 because
        // it was the second unlock.
        Assert.Equal((5, 2, 1), (prize.unlockedCombinationIndex, prize.lockedCombinationIndex, prize.firstLockedSlice));
        Assert.Equal(3, Inventory.Instance.LastGotRepeatAtUnlockCount.Value);
        Assert.Equal(2, SavedSettings.GetInt($"c_{prize.Name.ToLowerInvariant()}.Head", 0));
    }

    [Fact]
    public void AModelsNodesBecomeAttachmentsAndExtraJointsByTheirNames()
    {
        Assets.Register("SharedCharacterAttachments/Hat", () => new SceneObject("Hat"));
        Assets.Register("Characters/Sample/Head", () =>
        {
            var model = new SceneObject("Head");
            model.Child("Attachment_Hat");
            model.Child("Attachment_Missing");
            model.Child("EarL", Vector3.Left).Child("Joint_EarR", Vector3.Right);
            model.Child("EarR", Vector3.Right).Child("Attachment_Hat");
            return model;
        });
        var character = new CharacterProperties { Name = "Sample" };
        character.head.bodies = [new("Head", new()), new("Ear", new() { extraJoints = [new("EarR", default)] })];
        character.OnAfterDeserialize();
        CharacterSlice head = CharacterSlice.CreateSlice(character.head, female: false);

        int builds = 0;
        // Creation may need several frames, so it is tried once a frame; it must report success
        // exactly once, even when asked again afterwards.
        for (int frame = 0; frame < 8; frame++, driver.Step())
            builds += head.AttemptCreation(Vector3.Up * 9, Quaternion.Identity) ? 1 : 0;

        Assert.Equal(1, builds);
        // EarL precedes EarR in the model but follows it here, after the part that its Joint_EarR
        // node ties it to.
        Assert.Equal(["Head", "EarR", "EarL"], head.bodies.Select(part => part.Name));
        Assert.Equal(2, head.sliceObject!.GetAllInChildren<Transform>().Count(node => node.Name == "Hat"));
        Joint band = Assert.Single(head.FindBody("EarL")!.extraJoints).joint!;
        Assert.Same(head.FindBody("EarR")!.body, band.ConnectedBody);
        Assert.InRange(band.Gap, 0, 0.01f);
    }

    /// <summary>
    /// Names match from the start of the node's name, whatever the case: ArmL_upper fits both Arm
    /// and ArmL and takes the longer, while Forearm only ends in arm and gets nothing.
    /// </summary>
    [Theory]
    [InlineData("ArmL_upper", "ArmL")]
    [InlineData("armR", "Arm")]
    [InlineData("Forearm", null)]
    public void ANodeTakesTheSettingsWithTheLongestMatchingName(string node, string? expected)
    {
        var slice = new BodySliceProperties();
        slice.EnsureBodies("", "Arm", "ArmL", "ARM");

        Character.BodyProperties? found = slice.GetPropertiesForBody(node, female: true);

        Assert.Equal(expected, slice.bodies!.FirstOrDefault(entry => ReferenceEquals(entry.properties, found))?.name);
    }

    void Wear(int[] outfit, bool isFemale)
    {
        foreach (CharacterSlice.Type type in Enum.GetValues<CharacterSlice.Type>())
        {
            CharacterSliceProperties.GetPropertiesForCharacterAndType(outfit[(int)type], type)!.Unlock();
            Inventory.GetSelectionValueForSliceType(type)!.Value = outfit[(int)type];
        }
        Inventory.Instance.BeFemale.Value = isFemale ? 1 : 0;
        World.Instance.DistanceReached.Value = 0;
        Game.Instance.characterTurnTable.SortCharacterOrder();
        Game.Instance.ReloadScene();
        driver.StepSeconds(1.5f);

        BiPed walker = WalkingBot.Walker;
        // The walker is itself the first slice, so this order has to match the values of
        // CharacterSlice.Type that index the outfit.
        CharacterSlice[] worn = [walker, walker.desiredBodySlice!, walker.desiredHeadSlice!];
        Assert.Equal(outfit, worn.Select(slice => slice.characterIndex));
        Assert.Equal(isFemale, walker.beFemale);
        Assert.NotNull(walker.desiredBodySlice!.FindBadge());
    }

    void WalkAndFall(bool byCrack)
    {
        var bot = new WalkingBot(driver) { AfterEachFrame = Ragdoll.AssertWholeAndUpright };
        Assert.True(bot.Walk(20));

        // The upright check has to go before the fall, which would fail it.
        bot.AfterEachFrame = null;
        (byCrack ? bot.FallOnACrack : (Action)bot.FallByOverstretching)();
        // A round head may roll over once more after everything seemed still, so rest means a whole second of it.
        for (int frame = 0, stillFrames = 0; stillFrames < 60; frame++)
        {
            Assert.True(frame < 15 * 60, "The ragdoll never comes to rest.");
            driver.Step();
            // Stillness counts only after frame 120, so the loop ends at frame 180 at the
            // earliest, and one faster frame sets the count back to zero.
            stillFrames = frame > 120 && Ragdoll.TopSpeed < 0.1f ? stillFrames + 1 : 0;
            Assert.InRange(Ragdoll.WidestJointGap, 0, 0.12f);
        }
        Ragdoll.AssertLyingOnTheGround();
    }
}
