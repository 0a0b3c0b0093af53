namespace Plodrakin.Content;

/// <summary>The curtain that comes down before a challenge, with the two sides on it.</summary>
public static class ChallengeScreen
{
    /// <summary>Returns the canvas, which world select shows and hides.</summary>
    public static SceneObject Build(SceneObject root)
    {
        SceneObject holder = root.Child("ChallengePrepareMenu");
        RectLayout canvas = holder.Transform.ScreenCanvas("ChallengePrepareCanvas", sortOrder: 2);
        canvas.Owner.IsActive = false;

        RectLayout curtain = canvas.AddRect("Curtain").Stretch();
        curtain.AddRect("Cloth").Stretch(-4).Raised(-1).Add(new Image { Texture = Cloth() });
        curtain.Text("Title", "ChallengeTitle", 2.8f, Palette.Yellow).At(0, 6.5f);
        curtain.Text("Versus", "ChallengeVersus", 3).Bouncing();
        holder.Add(new ChallengePrepareMenu
        {
            screenTransitionTransform = curtain,
            localPlayerUI = curtain.PlayerCard("LocalPlayer", -5.8f, 0),
            opponentPlayerUI = curtain.PlayerCard("Opponent", 5.8f, 0),
        });
        return canvas.Owner;
    }

    // Each side's colour, meeting along a slant, with rays from the middle.
    static Texture Cloth() => Texture.Paint(384, 384, uv =>
    {
        Vector2 point = uv - new Vector2(0.5f);
        float side = Calc.InverseLerp(-0.002f, 0.002f, point.X - 0.2f * point.Y);
        float ray = Calc.InverseLerp(-0.1f, 0.1f, MathF.Sin(12 * MathF.Atan2(point.Y, point.X)));
        return Palette.Navy.Mixed(Palette.Wine, side).Shaded(1.2f + 0.1f * ray - 0.6f * point.Length());
    });
}
