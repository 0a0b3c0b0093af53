/*
 * Chooses the materials that each renderer draws with. UpdateMaterial runs after a build and on
 * each refresh of the body properties, and passes each default material through
 * GetAlternateMaterialToUse. That applies the locked, flyback, fade and injury looks in this
 * order, each taking the result of the one before as its source. The caches are static, so slices
 * with the same source material share one variant and whatever is later set on it.
 */
namespace Plodrakin.Characters;

// A figure is drawn grey while locked, flies back with the street, fades behind overlays and flashes red when hurt.
// Each variant is made once per source material and shared.
public abstract partial class CharacterSlice
{
    const float LockedBrightness = 92 / 255f;

    static readonly Dictionary<Material, Material> greyMaterials = [];
    static readonly Dictionary<Material, Material> flybackMaterials = [];
    static readonly Dictionary<Material, Material> fadeoutMaterials = [];
    static readonly Dictionary<Material, Material> redMaterials = [];

    readonly List<CharacterMeshRenderer> renderers = [];

    /// <summary>
    /// False until the slice is built. A corpse flies back with a selection menu, any figure but
    /// the main player's with the level, unless it is on the default layer.
    /// </summary>
    bool FliesBack => sliceObject?.Layer is { } layer
        && ((layer == Layers.PlayerCorpse && Game.Instance.anySelectionMenuInAmount > 0)
            || (IsPartOfStreet && Game.Instance.levelBackAmount > 0 && layer != Layers.Default));

    bool IsPartOfStreet => characterType != CharacterType.MainPlayer;

    /// <summary>
    /// Darkens the colour but keeps its alpha: a channel at 1 becomes 92/255, about 0.36.
    /// </summary>
    public static Material GetGreyVersionOfMaterial(Material material) =>
        Variant(greyMaterials, material, static source => new Material(source)
        {
            Color = source.Color * new Color(LockedBrightness, LockedBrightness, LockedBrightness, 1),
        });

    public static Material GetFlybackVersionOfMaterial(Material material) =>
        Variant(flybackMaterials, material, static source => new Material(source) { FliesBack = true });

    public static Material GetRedVersionOfMaterial(Material material) =>
        Variant(redMaterials, material, static source => new Material(source) { Color = Color.Red });

    public static Material GetFadeoutVersionOfMaterial(Material material) =>
        Variant(fadeoutMaterials, material, static source =>
        {
            GlobalReferences global = GlobalReferences.Instance;
            var faded = new Material(global.centerCutoutShader);
            // Copied first, so that the textures set next are not replaced by the source's.
            faded.CopyPropertiesFrom(source);
            faded.SetTexture("_DitherTex", global.ditherTexture);
            faded.SetTexture("_CuttoutMask", global.blankTexture);
            return faded;
        });

    /// <summary>The material with the red of a fresh burn or bite, if the walker has one.</summary>
    public static Material WithInjuries(Material material, BiPed walker)
    {
        // The range starts below zero, so the flash begins a little healed: 0.25 / 1.75, about
        // 0.14, at once and 1 after 1.5 seconds. The monster's flash below starts at about the
        // same value but is over in half a second.
        if (walker is { hasFallenOver: true, timeSinceBurned: < 1.5f })
            material = Reddened(material, Calc.InverseLerp(-0.25f, 1.5f, walker.timeSinceBurned));
        if (walker is { hasFallenOver: true, TimeSinceMonsterCollision: < 0.5f })
            material = Reddened(material, Calc.InverseLerp(-0.08f, 0.5f, walker.TimeSinceMonsterCollision));
        return material;
    }

    public void SetPropertyBlockOnRenderers(PropertyBlock block)
    {
        foreach (CharacterMeshRenderer look in renderers)
            look.renderer.SetProperties(block);
    }

    public void UpdateMaterial()
    {
        // Starts from the default materials each time, not from the last result, so a look goes
        // away when its state ends and variants do not pile up.
        foreach (CharacterMeshRenderer look in renderers)
        {
            for (int i = 0; i < look.defaultMaterials.Length; i++)
                look.activeMaterials[i] = GetAlternateMaterialToUse(look.defaultMaterials[i]);
            look.renderer.Materials = look.activeMaterials;
        }
    }

    public Material GetAlternateMaterialToUse(Material defaultMaterial)
    {
        Material material = defaultMaterial;
        if (characterType == CharacterType.MainPlayer && !properties.isUnlocked)
            material = GetGreyVersionOfMaterial(material);
        if (FliesBack)
            material = GetFlybackVersionOfMaterial(material);
        // Without legs to ask, the slice can be neither faded nor injured.
        if (biPed is not { } walker)
            return material;
        float fade = Game.Instance.playerFadeAmount;
        // A challenge opponent gets the fading material even when the fade is 0; a chaser and the
        // player only while it is above 0.
        if (walker.isChallengeOpponent || (fade > 0 && (walker.isChaser || walker == BiPed.Instance)))
        {
            material = GetFadeoutVersionOfMaterial(material);
            material.SetFloat("_CuttoutMaskScalar", fade);
        }
        return WithInjuries(material, walker);
    }

    /// <summary>
    /// Recolours the cached red variant in place, so a flash that changes every frame needs no new
    /// material.
    /// </summary>
    static Material Reddened(Material material, float healed)
    {
        Material red = GetRedVersionOfMaterial(material);
        red.Color = Calc.Lerp(Color.Red, Color.White, healed);
        return red;
    }

    /// <summary>
    /// The key may itself be a variant: the flyback version of a locked figure is stored under its
    /// grey material.
    /// </summary>
    static Material Variant(Dictionary<Material, Material> cache, Material source, Func<Material, Material> derive) =>
        cache.TryGetValue(source, out Material? variant) ? variant : cache[source] = derive(source);

    sealed class CharacterMeshRenderer
    {
        public readonly MeshRenderer renderer;
        public readonly Material[] defaultMaterials;
        public readonly Material[] activeMaterials;

        public CharacterMeshRenderer(MeshRenderer renderer)
        {
            this.renderer = renderer;
            Material usual = GlobalReferences.Instance.characterMaterial;
            // A material called "No Name" is replaced once, here, by the common character
            // material. The active array is a separate copy, so swapping looks does not overwrite
            // the defaults.
            defaultMaterials =
                Array.ConvertAll(renderer.Materials, material => material.Name == "No Name" ? usual : material);
            activeMaterials = [.. defaultMaterials];
        }
    }
}
