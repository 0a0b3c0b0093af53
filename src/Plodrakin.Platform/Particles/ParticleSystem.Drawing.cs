namespace Plodrakin.Platform;

public sealed partial class ParticleSystem
{
    /// <summary>What each particle looks like. Without one it is a square that faces the camera.</summary>
    public Mesh? Mesh;

    /// <summary>Tinted with each particle's colour. Without one nothing is drawn.</summary>
    public Material? Material;

    void Draw()
    {
        if (Material is null || ParticleCount == 0)
            return;

        Matrix space = WorldSpace ? Matrix.Identity : Transform.LocalToWorld;
        float scale = space.AxisX.Length();
        foreach (ref readonly Particle particle in Particles)
        {
            if (Mesh is null)
            {
                Vector3 position = space.TransformPoint(particle.Position);
                Vector2 size = particle.CurrentSize.XY * scale;
                Graphics.DrawBillboard(position, size, particle.Angle, particle.CurrentColor, Material, Owner.Layer);
            }
            else
            {
                Matrix pose = space * Matrix.TRS(particle.Position, particle.Rotation, particle.CurrentSize);
                Graphics.DrawParticle(Mesh, pose, particle.CurrentColor, Material, Owner.Layer);
            }
        }
    }
}
