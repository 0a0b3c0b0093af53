/*
 * Holds the fields behind GlobalReferences, while the other half of the class holds the lookups
 * and caches that read them. The field's type tells whether a reference may be absent: a nullable
 * one may, and its readers must cope with null. The null! on the others only quiets the compiler
 * and supplies nothing.
 */
namespace Plodrakin.Core;

// The data. Every reference that is not optional is checked when the asset is loaded.
public sealed partial class GlobalReferences
{
    // Scaling on other kinds of device.
    public float tabletFovScale = 1;
    /// <summary>
    /// A factor, like its neighbours, so the starting value of 1 changes nothing.
    /// </summary>
    public float tvFovScale = 1;
    public float tabletUIScale = 1;
    public float tvUIScale = 1;

    // Buttons and text.
    public Mesh UIButtonLeft = null!;
    public Mesh UIButtonMiddle = null!;
    public Mesh UIButtonRight = null!;
    public Mesh UIButtonBorderLeft = null!;
    public Mesh UIButtonBorderMiddle = null!;
    public Mesh UIButtonBorderRight = null!;
    public Mesh UIButtonRemoteMenu = null!;
    public Mesh UIButtonPlayIcon = null!;
    public Mesh UIButtonShopIcon = null!;
    public Mesh UIButtonLockedIcon = null!;
    public Mesh UIButtonTickIcon = null!;
    public Mesh UIButtonPickMalesIcon = null!;
    public Mesh UIButtonPickFemalesIcon = null!;
    /// <summary>
    /// Colours without an initialiser start at the struct's default, so a meaningful value has to
    /// come from the asset.
    /// </summary>
    public Color defaultButtonColour;
    public Color defaultButtonBorderColour;
    public Color disabledButtonColour;
    public Color disabledButtonBorderColour;
    public Color flashingButtonBorderColor = Color.Yellow;
    public Color coinCounterTextInsideColor;
    public Color coinCounterTextOutsideColor;
    public Color defaultTextOutline;
    public Color localPlayerTextColor = Color.Blue;
    public Color opponentPlayerTextColor = Color.Red;
    public AudioClip buttonDownSound = null!;
    public AudioClip buttonUpSound = null!;
    public AudioClip uiCameraWooshLeft = null!;
    public AudioClip uiCameraWooshRight = null!;
    public AudioClip reviveCountDownSound = null!;

    // Stones, and what lies on them.
    public Mesh[] PavementMesh = [];
    /// <summary>
    /// Lists start empty, not null, so a loop over one that was never filled does nothing, but
    /// picking an element by index would throw.
    /// </summary>
    public Mesh[] SnowMesh = [];
    public Mesh CoinMesh = null!;
    public Mesh CoinBagMesh = null!;
    public Mesh CoffeeMesh = null!;
    public Mesh PresentMesh = null!;
    public Color[] PresentShadowColors = [];
    public RandomSoundCollection presentCollectSounds = null!;
    public RandomSoundCollection presentDepositSounds = null!;
    public SceneObject presentCollectParticle = null!;
    public SceneObject CoffeeCollectParticle = null!;

    // Hazards.
    public SceneObject ExplosionParticle = null!;
    public AudioClip tntBuzz = null!;
    public TimedPaverHelper[] timedPavementObject = [];
    public Curve timedPaverShakeCurve = Curve.Ease();
    /// <summary>
    /// Plain numbers start at 0 and, not being references, cannot be caught by a check for missing
    /// ones. A forgotten value therefore shows only in how the game behaves.
    /// </summary>
    public float timedPaverTimeToCollapse;
    public float timedPaverShakeAmount;
    public float timedPaverFallSpeed;
    public float timedPaverTimeToOffsetSound;
    public RandomSoundCollection webStuckSounds = null!;
    public RandomSoundCollection webUnstuckSounds = null!;
    public Curve webStickWobble = Curve.Ease();

    // The walker.
    /// <summary>The catalogue. A character's position in it is saved.</summary>
    public CharacterProperties[] characters = [];
    public Mesh FootStepEffectMesh = null!;
    public Color FootStepEffectColour = Color.Red;
    public SceneObject crackStepRingEffect = null!;
    public AudioClip rewindSound = null!;
    public Vector3 deathForce;
    public float playerFactor;
    public float monsterFactor;
    public RandomSoundCollection lavaSinkSounds = null!;
    public SceneObject lavaBurnedPlayerPfx = null!;
    /// <summary>
    /// May be null, unlike the effects above it.
    /// </summary>
    public SceneObject? monsterDeathTemplate;

    // Names for walkers, and a sign for each kind of piece. No screen shows them at present.
    public string[] femaleNamePrefixes = [];
    /// <summary>
    /// GetFirstName halves its byte to index this list and the female one: 4 reads entry 2 here, 5
    /// reads entry 2 there. It can reach no more than 128 names in each.
    /// </summary>
    public string[] maleNamePrefixes = [];
    /// <summary>
    /// GetLastName indexes this directly with a byte, so it cannot reach entries past 255.
    /// </summary>
    public string[] nameSuffixes = [];
    /// <summary>
    /// Chosen by slice type in GetIconMeshForSliceType, which passes a null on to its caller.
    /// </summary>
    public Mesh? legsIconMesh;
    public Mesh? bodyIconMesh;
    public Mesh? headIconMesh;
    /// <summary>
    /// Chosen by slice type in GetTilingMaterialForSliceType.
    /// </summary>
    public Material? legsTilingIconMaterial;
    public Material? bodyTilingIconMaterial;
    public Material? headTilingIconMaterial;

    // Materials.
    public Material levelMaterial = null!;
    public Material characterMaterial = null!;
    public Material flybackCharacterMaterial = null!;
    public Material CoinMaterial = null!;
    public Material CoinFlybackMaterial = null!;
    public Material footEffectMaterial = null!;
    public Material webMaterial = null!;
    /// <summary>
    /// The choice of GetDefaultMaterialForLayer for layers outside the street; those in it get
    /// defaultWorldMaterial.
    /// </summary>
    public Material defaultMaterial = null!;
    public Material defaultWorldMaterial = null!;
    /// <summary>
    /// The base from which GetMaterialForColor makes one material per colour. Assigning another
    /// here later does not replace those already cached.
    /// </summary>
    public Material defaultWorldMaterialVertexColoured = null!;

    // Dithered fades and the see-through hole.
    public Shader centerCutoutShader = null!;
    public Texture blankTexture = null!;
    /// <summary>
    /// Given to each cutout material once, when GetCuttoutVersionOfMaterial makes it, so a later
    /// change reaches only new ones.
    /// </summary>
    public Texture ditherTexture = null!;
    public Texture cuttoutCircleMask = null!;

    /// <summary>Has the parameters "MusicVol" and "SFXVol".</summary>
    public AudioMixer masterMixer = null!;

    // Missions and challenges.
    public SceneObject missionStandTemplate = null!;
    /// <summary>
    /// Both player icons may be null.
    /// </summary>
    public Texture? DefaultLocalPlayerIcon;
    public Texture? DefaultOpponentPlayerIcon;
}
