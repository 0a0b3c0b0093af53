/*
 * Covers the weighted tag language that picks assets for the street, from the text of a condition
 * to the choice made by live loaders. A condition turns an asset's tag amounts into a weight, the
 * weights feed a random pick, and restrictions narrow which variant of a tag may be used. The
 * first tests work on plain objects, and the last runs a game to show these parts together on
 * scene objects.
 */
namespace Plodrakin.Tests;

public class TagTests
{
    /// <summary>
    /// Names may carry a variant after a colon: "Leaf:Red" sets the amount of Leaf and stores Red
    /// as its identifier.
    /// </summary>
    static TaggedAsset Asset(params (string Name, float Amount)[] tags)
    {
        var asset = new TaggedAsset("test");
        foreach ((string name, float amount) in tags)
        {
            var (tag, identifier) = TagWithIdentifier.Parse(name);
            asset.SetAmountForTag(tag, amount);
            asset.SetIdentifierForTag(tag, identifier);
        }
        return asset;
    }

    /// <summary>
    /// "And" multiplies, "or" adds, and "and" binds tighter. With Tree at 0.5 and Leaf at 2,
    /// "2*(Tree &amp; 3*Leaf)" is 2 * 0.5 * 6 = 6, and "Rock &amp; Tree | Leaf" is 0 + 2 = 2. "Not"
    /// gives 1 for an absent tag and 0 for a present one. Naming another variant gives 0.
    /// </summary>
    [Theory]
    [InlineData("Tree", 0.5f)]
    [InlineData("2*(Tree & 3*Leaf)", 6)]
    [InlineData("Rock & Tree | Leaf", 2)]
    [InlineData("Rock & (Tree | Leaf)", 0)]
    [InlineData("Tree | Leaf | Rock", 2.5f)]
    [InlineData("4*!Rock", 4)]
    [InlineData("Leaf & !Tree", 0)]
    [InlineData("Leaf:Red", 2)]
    [InlineData("Leaf:Green", 0)]
    [InlineData("", 0)]
    public void AConditionWeighsAnAsset(string text, float chance)
    {
        TagConditionsSerialized condition = text;
        TaggedAsset asset = Asset(("Tree", 0.5f), ("Leaf:Red", 2));

        Assert.Equal(chance, condition.GetChanceForAsset(asset));
        Assert.Equal(chance, condition.tags.GetChanceForAsset(asset));
        // Empty text matches nothing when asked directly, but this form treats it as no condition
        // and returns 1.
        Assert.Equal(text == "" ? 1 : chance, condition.GetChanceForAssetOrOneIfInvalid(asset));
    }

    /// <summary>
    /// The text is parsed as a field of a table, so the error must give both the file name and the
    /// path to the field, which lets the faulty entry be found.
    /// </summary>
    [Theory]
    [InlineData("Tree &")]
    [InlineData("Tree Rock")]
    [InlineData("(Tree | Rock")]
    [InlineData("2 Tree")]
    [InlineData("Leaf:")]
    public void ABrokenConditionIsReportedWithItsField(string text)
    {
        var problem = Assert.Throws<ContentException>(
            () => Tables.Parse<PersistentLevelChunkPlacer.Difficulty>($$"""{ "tags": "{{text}}" }""", "bands.json"));

        Assert.Contains("bands.json, at $.tags", problem.Message);
    }

    /// <summary>
    /// The weights 1, 1 and 2 run up to 1, 2 and 4. A u of 0.25 gives 1, exactly on a boundary, and
    /// goes to the next asset. At u = 1 the pick is still the third asset, not the one of weight 0
    /// behind it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(1, 2)]
    public void ThePickFollowsTheRunningWeight(float u, int picked)
    {
        TaggedAsset[] assets = [Asset(), Asset(), Asset()];
        var matches = new TaggedAssets.PotentialTagMatches();
        matches.AddPossibleMatch(assets[0], 1);
        matches.AddPossibleMatch(assets[1], 1);
        matches.AddPossibleMatch(assets[2], 2);
        matches.AddPossibleMatch(Asset(), 0);

        Assert.Same(assets[picked], matches.PickRandom(u));
    }

    /// <summary>
    /// An unforced entry gives way only to a forced one, and the first forced entry then stands as
    /// well. The tag keeps a single entry throughout.
    /// </summary>
    [Fact]
    public void TheFirstRestrictionOfATagStandsUntilOneIsForced()
    {
        var restrictions = new RestrictedTagIdentifiers();
        restrictions.AddTagIdentifier(5, 2, forceOnce: false);
        restrictions.AddTagIdentifier(5, 3, forceOnce: false);
        Assert.Equal(new(5, 2, false), restrictions[0]);

        restrictions.AddTagIdentifier(5, 3, forceOnce: true);
        restrictions.AddTagIdentifier(5, 4, forceOnce: true);
        Assert.Equal(new(5, 3, true), restrictions[0]);
        Assert.Equal(1, restrictions.count);
    }

    [Fact]
    public void ALiveLoaderKeepsToOneVariantAndGivesItsPropsBack()
    {
        using GameDriver game = GameDriver.AtLaunch(new GameSetup
        {
            Prepare = () =>
            {
                foreach (string color in (string[])["Red", "Green", "Blue"])
                    StreetKit.Tagged($"Test/{color}", $"Bandana Dye:{color}", () => new SceneObject(color));
            },
        });
        // The row stays inactive while it is built, so the seed, the restriction and the slots are
        // all in place before the loader starts.
        var row = new SceneObject("Row") { IsActive = false };
        row.Add<RandomisedLevelComponent>().RecalcSeedForIndex(3);
        row.Add<TaggedAssetIdentifierRestrictions>().ensureIdentifiersAreSameForTags =
            [new() { tag = TagId.Named("Dye") }];
        SceneObject slots = row.Child("Slots").With(new TaggedAssetLoader { tags = "Bandana" });
        SceneObject[] places = [.. Enumerable.Range(0, 8).Select(i => slots.Child("Slot"))];

        row.IsActive = true;
        game.Step(12);
        // Eight slots share three colours, so a single distinct name shows that the restriction on
        // Dye held across the row.
        Assert.Single(places.Select(place => place.Transform.GetChild(0).Name).Distinct());

        row.IsActive = false;
        game.Step();
        // Deactivating the row must empty the slots, which lets the props be used again elsewhere.
        Assert.All(places, place => Assert.Equal(0, place.Transform.ChildCount));
    }
}
