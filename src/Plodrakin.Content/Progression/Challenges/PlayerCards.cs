namespace Plodrakin.Content;

/// <summary>A player's picture over their name, for both sides of a challenge.</summary>
public static class PlayerCards
{
    /// <summary>
    /// A card <paramref name="size"/> wide, centred on its picture, with the place for a score below it.
    /// </summary>
    public static ChallengePrepareMenu.PlayerUI PlayerCard(
        this Component parent, string name, float x, float y, float size = 6)
    {
        RectLayout card = parent.Group(name, size, size).At(x, y);
        RectLayout picture = card.Group("Avatar", size, size);
        picture.Add(new Image { CornerRadius = size / 2, BlocksPointer = false });
        picture.AddRect("Rim").Stretch(-0.1f)
            .Add(new Image { CornerRadius = size, RimWidth = 0.3f, BlocksPointer = false });
        return new ChallengePrepareMenu.PlayerUI
        {
            avatarIcon = picture.Add(new SocialAvatarIcon { defaultSprite = Portrait(Palette.Silver) }),
            usernameText = card.Literal("Name", size: 0.3f * size).Within(1.4f * size).At(0, -0.72f * size),
            scorePosition = card.Group("ScorePosition").At(0, -1.45f * size),
        };
    }

    /// <summary>A smiling head and shoulders, for a player without a picture.</summary>
    public static Texture Portrait(Color colour) => Texture.Paint(192, 192, uv =>
    {
        Vector2 mirrored = uv with { X = MathF.Abs(uv.X - 0.5f) };
        float smile = Disc(0, 0.53f, 0.11f) * Calc.InverseLerp(0.515f, 0.505f, uv.Y);
        return colour
            .Mixed(colour.Shaded(0.6f), Disc(0, -0.04f, 0.38f))
            .Mixed(Palette.Cream, Disc(0, 0.56f, 0.26f))
            .Mixed(Palette.Ink, MathF.Max(Disc(0.095f, 0.61f, 0.032f), smile));

        float Disc(float x, float y, float radius) =>
            Calc.InverseLerp(radius + 0.004f, radius - 0.004f, Vector2.Distance(mirrored, new Vector2(x, y)));
    });
}
