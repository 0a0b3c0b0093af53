/*
 * Points the look fields of GlobalReferences at shared materials, a shader and textures, so fields
 * given the same Material hold one object and a change to it shows in them all.
 */
namespace Plodrakin.Content;

public static partial class GlobalReferencesContent
{
    static void FillLook(GlobalReferences references)
    {
        references.levelMaterial = Materials.World;
        references.defaultWorldMaterial = Materials.World;
        references.defaultWorldMaterialVertexColoured = Materials.World;
        references.flybackCharacterMaterial = Materials.World;
        references.CoinFlybackMaterial = Materials.World;
        // Plain is lit like World but lacks FliesBack, so what it draws stays when the street
        // leaves.
        references.defaultMaterial = Materials.Plain;
        references.CoinMaterial = Materials.Plain;
        references.characterMaterial = Materials.Character;
        references.footEffectMaterial = Materials.Marker;
        references.centerCutoutShader = Shader.Cutout;
        references.blankTexture = Texture.White;
        references.ditherTexture = Texture.Dither;
        references.cuttoutCircleMask = Textures.HoleMask;
    }
}
