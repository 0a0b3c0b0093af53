namespace Plodrakin.Core;

public sealed partial class Game
{
    /// <summary>The colour of each combo number, from 1. Longer combos keep the last.</summary>
    public Color[] comboColorCycle = [];

    public ScorePopup scorePopupTemplate = null!;

    AssetPool? scorePopupPool;

    public Color GetColorForCombo(int combo) => comboColorCycle.GetClampedElementOrDefault(combo - 1);

    /// <summary>
    /// Shows points that float up to the score and count when they get there. No rule uses it at present.
    /// </summary>
    public ScorePopup InstantiateScorePopup(Vector3 pos, int points, int comboNumber)
    {
        scorePopupPool ??= AssetPool.GetOrCreateAssetPoolForAsset(scorePopupTemplate.Require<PoolableAsset>())!;
        ScorePopup popup = scorePopupPool.InstantiateNewPoolableAsset().Require<ScorePopup>();
        popup.Transform.SetParent(null, keepWorldPose: true);
        popup.StartPopup(pos, points);
        popup.Transform.Rotation = IsFirstPerson ? Quaternion.Euler(45, 0, 0) : Quaternion.Euler(0, -90, 0);

        Color color = GetColorForCombo(comboNumber);
        FontRenderer text = popup.Require<FontRenderer>();
        text.numberToInsert = points;
        text.translationKey = Strings.ComboPointsFormat;
        text.fontSize = IsFirstPerson ? 0.25f : 0.5f;
        text.color = Calc.Lerp(color, Color.White, 0.5f);
        text.outlineColor = Calc.Lerp(color, Color.Black, 0.75f);
        popup.Owner.IsActive = true;
        return popup;
    }
}
