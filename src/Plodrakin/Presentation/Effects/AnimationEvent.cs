namespace Plodrakin.Presentation;

/// <summary>Lets an animation's event choose the row of a texture strip that a renderer shows.</summary>
public sealed class AnimationEvent : Component
{
    const float Rows = 32f;

    public MeshRenderer? skinnedMeshRenderer;

    readonly PropertyBlock materialProperties = new();

    public void ShowString(int value)
    {
        Log.Info($"AnimationTest :{value}");
        materialProperties.SetVector("_MainTex_ST", new Vector4(1f, 1f / Rows, 0f, value / Rows));
        skinnedMeshRenderer.OrNull()?.SetProperties(materialProperties);
    }
}
