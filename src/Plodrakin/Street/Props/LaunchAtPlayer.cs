namespace Plodrakin.Street;

/// <summary>Flies straight at the walker's head when enabled, and drops once it has hit something.</summary>
public sealed class LaunchAtPlayer : Component, IContactListener
{
    public float force;

    /// <summary>By default the body on its own object.</summary>
    public RigidBody? rb;

    void IContactListener.OnContact(in Contact contact) => rb?.UseGravity = true;

    protected override void OnEnable()
    {
        rb ??= Require<RigidBody>();
        if (BiPed.Instance is not { } player)
            return;

        rb.UseGravity = false;
        rb.AddForce((player.headCenter - Transform.Position).Normalized * force, ForceKind.Impulse);
    }
}
