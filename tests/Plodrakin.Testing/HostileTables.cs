/*
 * Makes spoiled copies of the game's JSON tables, each with one value that start-up has to refuse,
 * paired with the words that the refusal must contain. Spoiled joins the steps: Read parses the
 * table from the content folder, Put walks to the parent of the value and replaces or removes what
 * the last step names, and the tree is then written out as text. The files on disk are only read,
 * and each call parses afresh, so one hostile value cannot carry over into the next. The paths
 * hold names and positions from the real tables, so moving or renaming a row there means updating
 * its entries in Values.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Plodrakin.Testing;

/// <summary>
/// One hostile value in one table, which start-up must refuse. <see cref="Path"/> is names and indices split by '/';
/// <see cref="Json"/> takes the value's place, or is <see cref="HostileTables.Removed"/> to leave the field or the item
/// out; <see cref="Named"/> is what the refusal must say.
/// </summary>
public sealed record HostileValue(string Table, string Path, string Json, string Named)
{
    /// <summary>
    /// Replaces the text that a record would generate, and leaves out Named, so that an entry reads
    /// as the change it makes, for example "game.json preGameCameraPosition/2 = 1e40".
    /// </summary>
    public override string ToString() => $"{Table} {Path} = {Json}";
}

/// <summary>
/// Values that the tables once let through, to a crash, a hang or a broken run. Tried in a test boot and in a fresh
/// process of the real program alike.
/// </summary>
public static class HostileTables
{
    /// <summary>
    /// The parser's defaults throw on comments and trailing commas, so a table that has either
    /// would fail here, before its hostile value is in place. Skipped comments do not enter the
    /// tree, so the spoiled text has none.
    /// </summary>
    static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>In place of a value's text: the field or the item is left out.</summary>
    public const string Removed = "(removed)";

    /// <summary>
    /// Named uses the notation of the refusals, not that of Path: achievements/18/requirements/0
    /// becomes $.achievements[18].requirements[0], and some paving entries put the row first, as in
    /// "Hot, at $.objectSizes[1].pavers[0]". It may point elsewhere than the spoiled place:
    /// Scalding/objectSizes/1 is replaced by an object without a length, so the refusal is expected
    /// at .length. Entries that end in ": " or "One of " are only the start of a longer message.
    /// The number 1e40 is valid JSON but lies beyond the largest float, about 3.4e38.
    /// </summary>
    public static readonly IReadOnlyList<HostileValue> Values =
    [
        new("translations/core.json", "Checkpoint", "null", "$.Checkpoint"),
        new("translations/core.json", "Checkpoint/English", "null", "$.Checkpoint.English"),
        new("lighting/looks/stadium.json", "StadiumDay", "null", "$.StadiumDay"),
        new("edition/daily-tasks.json", "pelkoMissionsA/0", "null", "$.pelkoMissionsA[0]"),
        new("achievements.json", "achievements/18/requirements/0", "null", "$.achievements[18].requirements[0]"),
        new("paving/lava.json", "Hot/objectSizes/1/pavers/0", "null", "Hot, at $.objectSizes[1].pavers[0]"),
        new("edition/open-worlds.json", "mPelkoMaps/4", "null", "$.mPelkoMaps[4]"),
        new("achievements.json", "achievements/17/requirements", "[null]", "$.achievements[17].requirements[0]"),
        new("achievements.json", "achievements/3", "null", "$.achievements[3]"),
        new("badges.json", "badges/3", "null", "$.badges[3]"),
        new("edition/daily-tasks.json", "pelkoMissionsC/0", "null", "$.pelkoMissionsC[0]"),
        new("worlds/holiday.json", "difficulties/4", "null", "$.difficulties[4]"),
        new("lighting/looks/holiday.json", "HolidayDusk/effect/snow", "1e40", "effect.snow"),
        new("lighting/looks/lava.json", "LavaDay/effect/lava", "1e40", "effect.lava"),
        new("lighting/looks/lava.json", "LavaDay/effect/lava", "-1e40", "effect.lava"),
        new("worlds/city.json", "incrementalSpeeds/0", "1e40", "$.incrementalSpeeds[0]"),
        new("walker.json", "movement/zFrictionWhenDroppingFoot", "-999999999", "movement.zFrictionWhenDroppingFoot"),
        new("game.json", "preGameCameraPosition/2", "1e40", "$.preGameCameraPosition[2]"),
        new("edition/daily-tasks.json", "pelkoMissionsB/0/dec", "\"每日来散步{1}次\"", "$.pelkoMissionsB[0].dec"),
        new("edition/daily-tasks.json", "pelkoMissionsC/2/dec", "\"领取{0次\"", "$.pelkoMissionsC[2].dec"),
        new("paving/city.json", "Gentle/minPavingLength", "0.001", "Gentle, at $.minPavingLength"),
        new("game.json", "deathCamera/accelerationWhenZoomingOut", "-1", "$.deathCamera.accelerationWhenZoomingOut"),
        new("lighting/looks/holiday.json", "HolidayDusk/effect/snow", "50", "effect.snow"),
        new("walker.json", "bodies/1/properties/joint/xMid", "1e40", "$.bodies[1].properties.joint.xMid"),
        new("walker.json", "bodies/1/properties/joint/xRange", "-1", "$.bodies[1].properties.joint.xRange"),
        new("obstacles/geyser.json", "stats/0/projectileSpeed", "-1", "$.stats[0].projectileSpeed"),
        new("paving/lava-patterns.json", "Ripple/pieceList/0/indexOverride", "2", "$.Ripple.pieceList[0].indexOverride"),
        new("translations/core.json", "CheckpointGoal/ChineseSimplified", "\"再走{1}米有惊喜\"", "$.CheckpointGoal.ChineseSimplified"),
        new("translations/core.json", "CheckpointGoal/English", "\"{0} m to the {1}\"", "$.CheckpointGoal.English"),
        new("translations/core.json", "Checkpoint/ChineseSimplified", "\"检查点{\"", "$.Checkpoint.ChineseSimplified"),
        new("translations/menus.json", "CoinsToGo/ChineseSimplified", "\"攒金币\"", "$.CoinsToGo.ChineseSimplified"),
        new("characters.json", "4/voice", "[]", "$[4].voice"),
        new("characters.json", "10/heel", "-1", "$[10].heel"),
        new("badges.json", "badges/14/badgeTemplate", "0.5", "$.badges[14].badgeTemplate"),
        new("missions.json", "missions/Steps", "-1", "$.missions.Steps"),
        new("missions.json", "missions/Steps/minTarget", "0", "minTarget"),
        new("paving/lava.json", "Scalding/objectSizes/2/pavers/1", "{}", "Scalding, at $.objectSizes[2].pavers[1]"),
        new("characters.json", "18/name", "\"../../etc/passwd\"", "$[18].name"),
        new("obstacles/geyser.json", "stats", "[]", "$.stats"),
        new("obstacles/geyser.json", "custom/1/rateOfFire", "0", "$.custom[1].rateOfFire"),
        new("worlds/city.json", "difficulties/1/tags", "\"NaN\"", "$.difficulties[1].tags"),
        new("lighting/looks/lava.json", "LavaNight/like", "\"Nowhere\"", "lighting/looks/lava.json, at $.LavaNight.like"),
        new("lighting/looks/lava.json", "LavaDay/groundCycle", "null", "$.LavaDay.groundCycle"),
        new("badges.json", "badges/5/achievementId", "\"C:\\\\x\"", "$.badges[5].achievementId"),
        new("paving/lava.json", "Scalding/objectSizes/2/pavers", "[]", "Scalding: objectSizes[2].pavers"),
        new("worlds/holiday.json", "weathers", "[]", "$.weathers"),
        new("worlds/lava.json", "weathers/0/midday", "null", "$.weathers[0].midday"),
        new("walker.json", "bodies/5/name", "\"../../etc/passwd\"", "$.bodies[5].name"),
        new("worlds/holiday.json", "achievementId", "\"{\"", "$.achievementId"),
        new("paving/lava.json", "Scalding/objectSizes/1", """{ "chance": 1, "pavers": ["Pavers/Lava/Column2"] }""", "Scalding, at $.objectSizes[1].length"),
        new("lighting/looks/lava.json", "LavaDay/groundCycle/seconds", "-1e40", "$.LavaDay.groundCycle.seconds"),
        new("translations/characters.json", "Character_Builder_Name/English", "\"{0\"", "$.Character_Builder_Name.English: "),
        new("characters.json", "0/voice", """{ "clips": [{}] }""", "$[0].voice.clips[0]: A sound is named by its load path"),
        new("characters.json", "1/voice", "\"Sounds/Nowhere\"", "$[1].voice: There is no sound collection at the path Sounds/Nowhere."),
        new("worlds/lava.json", "weathers/0/night", "\"Lighting/Nowhere\"", "$.weathers[0].night: There is no lighting state at the path Lighting/Nowhere."),
        // What the reading itself refuses, said as the other refusals are, without the code's types.
        new("edition/open-worlds.json", "mPelkoMaps/1/mWorldType", Removed, "$.mPelkoMaps[1]: The field \"mWorldType\" is missing."),
        new("worlds/lava.json", "difficulties/4/length", "\"1\"", "$.difficulties[4].length: A whole number belongs here, not the text \"1\"."),
        new("worlds/lava.json", "difficulties/4/length", "0.5", "$.difficulties[4].length: A whole number belongs here, not the number 0.5."),
        new("worlds/lava.json", "playerFrictionIfBellowGround", "\"1\"", "$.playerFrictionIfBellowGround: A decimal number belongs here, not the text \"1\"."),
        new("worlds/lava.json", "allowOtherPlayers", "7", "$.allowOtherPlayers: True or false belongs here, not the number 7."),
        new("worlds/lava.json", "difficulties/4/tags", "true", "$.difficulties[4].tags: A text belongs here, not true."),
        new("worlds/lava.json", "scoreType", "\"Nowhere\"", "$.scoreType: One of "),
        new("worlds/lava.json", "environments", "{}", "$.environments: A list belongs here, not an object."),
        new("worlds/lava.json", "difficulties/4", "[]", "$.difficulties[4]: An object belongs here, not an empty list."),
        new("worlds/lava.json", "gameplayCameraPositions/0", "\"up\"", "$.gameplayCameraPositions[0]: A list of 3 numbers belongs here, not the text \"up\"."),
        new("lighting/looks/heights.json", "HeightsDay/lightColour", "7", "$.HeightsDay.lightColour: A colour, "),
        new("walker.json", "movement/dancePelvisX", "7", "$.movement.dancePelvisX: A curve, "),
        new("missions.json", "missions/CloudForm/startStr", "{}", "$.missions.CloudForm.startStr: A text belongs here, not an object."),
        new("worlds/lava.json", "difficulties/4/lenght", "1", "$.difficulties[4].lenght: There is no field \"lenght\" here."),
        // Rows that the code asks for by name.
        new("paving/race-track.json", "Start", Removed, "paving/race-track.json, at $.Start: "),
        new("paving/city.json", "Doorstep", Removed, "paving/city.json, at $.Doorstep: "),
        new("paving/lava.json", "Molten", Removed, "paving/lava.json, at $.Molten: "),
        new("lighting/looks/screens.json", "Startup", Removed, "lighting/looks/screens.json, at $.Startup: "),
        // Below the cameras of the worlds, which the scene would find only after the launch screen.
        new("game.json", "preGameCameraPosition/0", "4", "$.preGameCameraPosition"),
        // Two environments alike are still two, which the street then needs a seam between.
        new("worlds/checkpoint-challenge.json", "environments", """[{ "name": "CheckpointChallenge", "tagConditionsForStartOfChunk": "Chunk & CheckpointChallenge" }, { "name": "CheckpointChallenge", "tagConditionsForStartOfChunk": "Chunk & CheckpointChallenge" }]""", "ends in $.environments[1]"),
        // Keys that code names: in a template built late, by Flat.Say, on a page of dialogs, as a literal.
        new("translations/menus.json", "SpecialDelivery", Removed, "translations/menus.json, at $.SpecialDelivery: "),
        new("translations/edition.json", "EditionExitTitle", Removed, "translations/edition.json, at $.EditionExitTitle: "),
        new("translations/menus.json", "Cancel", Removed, "translations/menus.json, at $.Cancel: "),
        new("translations/edition.json", "EditionPrivacy", Removed, "translations/edition.json, at $.EditionPrivacy: "),
        new("translations/core.json", "CountDownGo", Removed, "translations/core.json, at $.CountDownGo: "),
        new("translations/core.json", "NewBest", Removed, "translations/core.json, at $.NewBest: "),
    ];

    /// <summary>The table's text with the hostile value in place.</summary>
    public static string Spoiled(HostileValue hostile, string contentFolder)
    {
        // Table is relative to the content folder and uses '/', whatever the platform.
        JsonNode root = Read(System.IO.Path.Combine(contentFolder, hostile.Table));
        // Changes the tree in place, so root must be a tree that nobody else holds.
        Put(root, hostile.Path, hostile.Json);
        // Parsed numbers keep their own text on the way out, so 1e40 or 0.5 reaches the game just
        // as the entry spells it.
        return root.ToJsonString();
    }

    /// <summary>
    /// A missing file or malformed JSON throws from here. The result is null, in spite of its type,
    /// only for a file whose whole content is the word null; the entries all expect an object or a
    /// list at the top.
    /// </summary>
    public static JsonNode Read(string file) => JsonNode.Parse(File.ReadAllText(file), documentOptions: Lenient)!;

    /// <param name="path">Names and indices, split by '/'.</param>
    public static void Put(JsonNode root, string path, string json)
    {
        // The last step is kept apart because it is changed through its parent: a node cannot
        // replace itself. A path of one step, such as "Start", leaves nothing to walk, and the
        // parent is then the root itself.
        string[] steps = path.Split('/');
        // A step that parses as an integer is taken as a position, anything else as a field name,
        // so a field with an all-digit name cannot be reached by name. For
        // "bodies/1/properties/joint/xMid" this goes through bodies, item 1 and properties, and
        // stops at joint. Each step on the way must exist: an absent name gives null, on which the
        // next access throws.
        JsonNode parent = steps[..^1].Aggregate(root, (node, step) =>
            int.TryParse(step, out int index) ? node[index]! : node[step]!);
        // This has to come before the parse below, since "(removed)" is not JSON and would throw
        // there.
        if (json == Removed)
        {
            // Removing an item moves the later ones down by one, so the list gets shorter and
            // keeps no gap. Removing a name that the object lacks does nothing and throws nothing,
            // so a misspelt last step would give back the table unspoiled.
            if (int.TryParse(steps[^1], out int at))
                parent.AsArray().RemoveAt(at);
            else
                parent.AsObject().Remove(steps[^1]);
            return;
        }
        // The text "null" parses to a C# null, and assigning that stores a JSON null: the field is
        // still there but empty, unlike with Removed. Parsing on every call also gives a fresh
        // node, which matters because a node can have only one parent.
        JsonNode? value = JsonNode.Parse(json);
        // A position must already exist, or the assignment throws. A name need not: an absent one
        // is added, which is how "difficulties/4/lenght" puts an unknown field beside the real
        // ones.
        if (int.TryParse(steps[^1], out int last))
            parent[last] = value;
        else
            parent[steps[^1]] = value;
    }
}
