namespace Plodrakin.Presentation;

public sealed partial class LightingSettings
{
    /// <summary>In the order of <see cref="LightingState.ParticleEffect"/>.</summary>
    public List<ParticleEffect> particleEffects = [];

    /// <summary>Moves the falling rain and snow along when the street is rebased.</summary>
    public void OffsetEffects(Vector3 offset)
    {
        foreach (ParticleEffect effect in particleEffects)
            effect.Offset(offset);
    }

    /// <summary>
    /// Particles or a bed of sound that travels with the camera, and exists only while the look calls for it.
    /// </summary>
    public sealed class ParticleEffect
    {
        // This far into world select, a weather that has stopped vanishes at once instead of dying out.
        const float PreviewCutoff = 0.9f;

        public SceneObject? template;

        List<ParticleSystem> activeParticleSystems = [];
        AudioSource? activeAudioSource;
        float[]? originalEmissionRates;

        public SceneObject? activeEffect { get; private set; }

        public void Update(float strength)
        {
            if (strength > 0 && !activeEffect.Exists() && template is not null)
                Create(template);
            if (!activeEffect.Exists())
                return;

            activeEffect.Transform.SetLocalZPosition(MainCamera.InstancePos.Z);
            activeAudioSource?.Volume = strength;
            int particles = 0;
            for (int i = 0; i < activeParticleSystems.Count; i++)
            {
                activeParticleSystems[i].EmissionRate = originalEmissionRates![i] * strength;
                activeParticleSystems[i].EmissionEnabled = strength > 0;
                particles += activeParticleSystems[i].ParticleCount;
            }

            if (strength <= 0 && (particles == 0 || Game.Instance.worldPreviewAmonut > PreviewCutoff))
            {
                activeEffect.Destroy();
                activeEffect = null;
            }
        }

        public void Offset(Vector3 offset)
        {
            if (!activeEffect.Exists())
                return;

            foreach (ParticleSystem system in activeParticleSystems)
            {
                if (system.WorldSpace)
                    system.MoveParticles(offset);
            }

            activeEffect.Transform.Position += offset;
        }

        void Create(SceneObject original)
        {
            Vector3 place = original.Transform.LocalPosition.WithZ(MainCamera.InstancePos.Z);
            activeEffect = original.Copy(place, original.Transform.LocalRotation, Game.Instance.rootTransform);
            activeParticleSystems = activeEffect.GetAllInChildren<ParticleSystem>(includeInactive: true);
            activeAudioSource = activeEffect.GetInChildren<AudioSource>();
            originalEmissionRates ??= [.. activeParticleSystems.Select(system => system.EmissionRate)];
        }
    }
}
