/*
 * Gives access to the shared asset, which is loaded on first use of Instance and then kept.
 * Loading it numbers the characters and groups them by rarity. Materials and textures for colours,
 * and cutout copies of materials, are made on demand and cached; nothing in the class empties
 * those caches. Mixer volumes are worked out from the saved settings and the pause state at the
 * moment of the call, so UpdateMixerVolumes has to run again after either changes.
 */
using System.Diagnostics.CodeAnalysis;

namespace Plodrakin.Core;

/// <summary>The assets and tuning that the whole game shares, and the caches made from them.</summary>
public sealed partial class GlobalReferences : Asset
{
    public const string LoadPath = "GlobalReferences";

    static GlobalReferences? s_instance;

    /// <summary>
    /// Keyed by the packed colour, so equal colours share one entry.
    /// </summary>
    readonly Dictionary<uint, Material> materialColors = [];
    readonly Dictionary<uint, Texture> textureColors = [];
    /// <summary>
    /// Keyed by the source material; SetCuttoutTexture also walks the values to reach the copies.
    /// </summary>
    readonly Dictionary<Material, Material> cuttoutMaterials = [];

    /// <summary>The level that the mixer sets for music, remembered while the music is muted.</summary>
    float originalMusicVol;

    public static GlobalReferences Instance => s_instance ??= Assets.Require<GlobalReferences>(LoadPath);

    /// <summary>The characters by rarity, in the order in which each rarity first appears.</summary>
    public List<CharacterRarityCollection> characterRarityCollections { get; } = [];

    /// <summary>Text that stands in the street flies back with it.</summary>
    public static Material GetDefaultFontMaterialForLayer(int layer) =>
        StandsInStreet(layer) ? PCFFont.Instance.sharedMaterial_Flyback : PCFFont.Instance.sharedMaterial;

    /// <summary>
    /// Uses the same layer test as the font material, so text and meshes on one layer agree.
    /// </summary>
    public static Material GetDefaultMaterialForLayer(int layer) =>
        StandsInStreet(layer) ? Instance.defaultWorldMaterial : Instance.defaultMaterial;

    /// <summary>Odd numbers are women's names and even ones men's.</summary>
    public string? GetFirstName(byte index) =>
        (index % 2 == 1 ? femaleNamePrefixes : maleNamePrefixes).GetElementOrDefault(index / 2);

    public string? GetLastName(byte index) => nameSuffixes.GetElementOrDefault(index);

    public Material? GetTilingMaterialForSliceType(CharacterSlice.Type type) =>
        ForSliceType(type, legsTilingIconMaterial, bodyTilingIconMaterial, headTilingIconMaterial);

    public Mesh? GetIconMeshForSliceType(CharacterSlice.Type type) =>
        ForSliceType(type, legsIconMesh, bodyIconMesh, headIconMesh);

    /// <summary>
    /// forceNoSounds silences music as well, while forceNoMusic leaves the effects alone. A pause
    /// mutes only the effects.
    /// </summary>
    public void UpdateMixerVolumes(bool forceNoSounds, bool forceNoMusic)
    {
        // Must come before the volume is set, and must skip the silent level. If music at -6 is
        // muted, a second call reads silence and keeps -6; storing the silence instead would leave
        // nothing to return to.
        if (masterMixer.GetVolume("MusicVol") is var level and > AudioMixer.Silent)
            originalMusicVol = level;

        Inventory saved = Inventory.Instance;
        bool hasMusic = !forceNoSounds && !forceNoMusic && saved.MusicVolume.Bool && DebugOptions.AllowMusic;
        bool hasSounds = !forceNoSounds && saved.SFXVolume.Bool && !Game.Instance.IsPaused;
        masterMixer.SetVolume("MusicVol", hasMusic ? originalMusicVol : AudioMixer.Silent);
        masterMixer.SetVolume("SFXVol", hasSounds ? 0 : AudioMixer.Silent);
    }

    /// <summary>Numbers the characters and groups them by rarity.</summary>
    public void RestoreCharactersRarities()
    {
        // Without this, a second call would list each character twice.
        characterRarityCollections.Clear();
        for (int i = 0; i < characters.Length; i++)
        {
            // The number is the position in the array, so reordering the array renumbers the
            // characters. Rarities 2, 0, 2 give two groups: rarity 2 with characters 0 and 2, then
            // rarity 0 with character 1.
            characters[i].characterIndex = i;
            GetCharacterRarityCollection(characters[i].rarity).list.Add(characters[i]);
        }
    }

    /// <summary>
    /// Never null: an unknown rarity gets a new empty group, which joins the list. Asking for one
    /// while looping over characterRarityCollections would therefore break the loop.
    /// </summary>
    public CharacterRarityCollection GetCharacterRarityCollection(int rarity)
    {
        foreach (CharacterRarityCollection collection in characterRarityCollections)
        {
            if (collection.rarity == rarity)
                return collection;
        }

        characterRarityCollections.Add(new CharacterRarityCollection { rarity = rarity });
        return characterRarityCollections[^1];
    }

    /// <summary>
    /// Callers with the same colour share one material, so changing the returned one changes it for
    /// them all.
    /// </summary>
    public Material GetMaterialForColor(Color color)
    {
        if (!materialColors.TryGetValue(color.Packed, out Material? material))
        {
            // The name shows the packed value as a signed number, so 0xFFFFFFFF reads as -1;
            // unchecked lets values above the int range through.
            materialColors[color.Packed] = material = new Material(defaultWorldMaterialVertexColoured)
            {
                Name = $"DefaultColor_{unchecked((int)color.Packed)}",
                Color = color,
            };
        }

        return material;
    }

    /// <summary>
    /// The texture is shared in the same way, a plain 8 by 8 square.
    /// </summary>
    public Texture GetTextureForColor(Color color) => textureColors.TryGetValue(color.Packed, out Texture? texture)
        ? texture
        : textureColors[color.Packed] = Texture.Paint(8, 8, _ => color);

    /// <summary>A copy that can be dithered away, made once for each material.</summary>
    [return: NotNullIfNotNull(nameof(material))]
    public Material? GetCuttoutVersionOfMaterial(Material? material)
    {
        if (material is null)
            return null;

        if (!cuttoutMaterials.TryGetValue(material, out Material? cutout))
        {
            cuttoutMaterials[material] = cutout = new Material(centerCutoutShader);
            // Runs once per material, so this method does not carry later changes of the source
            // over. The dither texture is set afterwards so that the copying cannot replace it.
            cutout.CopyPropertiesFrom(material);
            cutout.SetTexture("_DitherTex", ditherTexture);
        }

        return cutout;
    }

    /// <summary>
    /// Reaches only copies that exist already. One made later is not given the mask until the next
    /// call.
    /// </summary>
    public void SetCuttoutTexture(Texture? texture)
    {
        foreach (Material cutout in cuttoutMaterials.Values)
            cutout.SetTexture("_CuttoutMask", texture);
    }

    protected override void OnLoaded() => RestoreCharactersRarities();

    /// <summary>
    /// Both default material lookups depend on this list, so a new layer for things in the street
    /// has to be added here.
    /// </summary>
    static bool StandsInStreet(int layer) =>
        layer == Layers.World || layer == Layers.Ground || layer == Layers.UI_World3D;

    /// <summary>
    /// Each caller passes its three candidates in the order legs, body, head; any other type gives
    /// null.
    /// </summary>
    static T? ForSliceType<T>(CharacterSlice.Type type, T? legs, T? body, T? head) where T : class => type switch
    {
        CharacterSlice.Type.Legs => legs,
        CharacterSlice.Type.Body => body,
        CharacterSlice.Type.Head => head,
        _ => null,
    };
}
