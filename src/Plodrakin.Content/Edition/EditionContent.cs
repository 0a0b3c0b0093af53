namespace Plodrakin.Content;

/// <summary>The edition's tables, panels and buttons.</summary>
public static class EditionContent
{
    public static void Register()
    {
        Label.Glyphs = new FlatGlyphs();
        Button.AnyClicked += () => FlatButtonSound.Play(Sounds.ButtonUp);

        Assets.Register(PelkoMaps.Path, () => Tables.Read<PelkoMaps>("edition/open-worlds.json"));
        Assets.Register(PelkoMissions.Path, () => Tables.Read<PelkoMissions>("edition/daily-tasks.json"));
        Assets.Register("Pelko/Badge", () => List("id", CharacterBadgeProperty.All.Select(badge => badge.name)));
        Assets.Register("Pelko/Characters", () => List(
            "id,rarity", GlobalReferences.Instance.characters.Select(one => $"{one.Name},{one.rarity}")));
        EditionDialogs.Register();
        EditionButtons.Register();
        DailyTaskScreen.Register();
        TimedEventViews.Register();
        EditionStands.Register();
    }

    /// <summary>Registers a template that the interface kit builds, which needs a parent to add it to.</summary>
    internal static void Piece(string path, Func<Component, Component> build) =>
        Assets.Register(path, () => build(new SceneObject("Holder").Transform).Owner);

    // The edition holds nothing back, so its lists are made from the catalogues and cannot drift from them.
    static string List(string columns, IEnumerable<string> rows) =>
        string.Join('\n', rows.Select(row => $"{row},1").Prepend($"{columns},enabled"));
}
