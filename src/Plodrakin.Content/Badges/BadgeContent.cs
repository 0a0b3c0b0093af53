/*
 * Registers the badge catalogue, the holder and a builder for each entry of BadgeModels.All, and
 * lets a canvas show a badge through BadgePreview. The catalogue passes through Checked as it is
 * loaded, so a bad table ends in a ContentException before any caller sees it, and price icons
 * that are still null are drawn there.
 */
using static Plodrakin.Characters.CharacterBadgeProperty;

namespace Plodrakin.Content;

/// <summary>The badge catalogue, its models, and the holder that every body wears.</summary>
public static class BadgeContent
{
    const string Table = "badges.json";

    public static void Register()
    {
        Assets.Register(LoadPath, () => Checked(Tables.Read<CharacterBadgeProperty>(Table)));
        Assets.Register(
            "SharedCharacterAttachments/Badge", () => new SceneObject("BadgeHolder").With(new CharacterBadge()));
        foreach ((string name, Func<SceneObject> build) in BadgeModels.All)
            Assets.Register($"Badges/Models/{name}", build);
    }

    /// <summary>A place on a canvas where a badge is shown, about so many units across.</summary>
    public static BadgeUnlockUI BadgePreview(this Component parent, string name, float size)
    {
        // This half turn undoes the one in BadgeModels.OnChest, so the pin's front faces the
        // canvas's viewer again.
        SceneObject holder =
            parent.Group(name, size, size).Raised(0.5f).Owner.Child("Badge", eulerAngles: new(0, 180, 0));
        // A pin is 0.22 across at scale 1, so a size of 2.2 gives a scale of 10.
        return holder.Add(new BadgeUnlockUI { badgeScale = new Vector3(size / (2 * BadgeModels.Radius)) });
    }

    static CharacterBadgeProperty Checked(CharacterBadgeProperty catalogue)
    {
        int[] costs = [.. catalogue.pricePointCosts.Select(point => point.cost)];
        // The length is tested first, so costs[0] is read only when the counts agree. Equal
        // neighbours pass: 0, 50, 50 is in order, while 0, 50, 40 is not.
        if (costs.Length != Enum.GetValues<PricePoint>().Length || costs[0] != 0 || !costs.SequenceEqual(costs.Order()))
            throw new ContentException($"{Table}: pricePointCosts needs a cost for each price point, rising from 0.");
        if (catalogue.badges is not [{ badgeType: BadgeType.EMPTY, price: PricePoint.NONE, achievementId: "" }, ..])
            throw new ContentException($"{Table}: the first badge must be the free, open, empty one.");

        for (int i = 0; i < catalogue.badges.Length; i++)
        {
            BadgeInfo badge = catalogue.badges[i];
            string at = $"{Table}, at $.{nameof(catalogue.badges)}[{i}]";
            // The count includes the badge itself. For twins at 3 and 7 the error names index 3.
            if (catalogue.badges.Count(other => other.name == badge.name) > 1)
                throw new ContentException($"{at}.{nameof(badge.name)}: there are two badges named {badge.name}.");
            // Either table may be the wrong one, so both are named.
            if (badge.achievementId.Length > 0 && Achievements.GetAchievementById(badge.achievementId) is null)
                throw new ContentException(
                    $"{at}.{nameof(badge.achievementId)}: {badge.name} names {badge.achievementId}, "
                    + $"which is the id of no achievement in achievements.json.");
        }

        foreach (PricePointInfo point in catalogue.pricePointCosts)
            point.icon ??= PriceTag.For(point.cost);
        return catalogue;
    }
}
