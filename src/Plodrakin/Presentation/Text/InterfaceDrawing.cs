namespace Plodrakin.Presentation;

/// <summary>The draw that texts, counters and buttons share.</summary>
public static class InterfaceDrawing
{
    /// <summary>
    /// Draws a piece of 3D interface. One that stands in the world is drawn again, as a shadow only, for the interface
    /// camera when a material for that is given.
    /// </summary>
    public static void Draw(
        Mesh mesh, in Matrix matrix, Material material, int layer, PropertyBlock properties,
        bool castShadows, bool receiveShadows, Material? shadowCopyMaterial)
    {
        SceneRender.DrawMesh(mesh, matrix, material, layer, null, 0, properties, castShadows, receiveShadows);
        if (castShadows && shadowCopyMaterial is not null && layer == Layers.UI_World3D)
        {
            SceneRender.DrawMesh(
                mesh, matrix, shadowCopyMaterial, Layers.UI, null, 0, properties, ShadowCasting.ShadowsOnly, false);
        }
    }

    /// <summary>
    /// The font material for a layer. Below full opacity it is the dithered one, set up in the block.
    /// </summary>
    public static Material FontMaterial(int layer, float alpha, PropertyBlock properties)
    {
        Material material = GlobalReferences.GetDefaultFontMaterialForLayer(layer);
        if (alpha >= 1)
            return material;

        var references = GlobalReferences.Instance;
        properties.SetTexture(ShaderNames.DitherTexture, references.ditherTexture);
        properties.SetTexture(ShaderNames.CutoutMask, references.blankTexture);
        properties.CutoutAmount = 1 - alpha;
        return references.GetCuttoutVersionOfMaterial(material)!;
    }
}
