namespace Plodrakin.Characters;

// Waiting for the model and its attachments, and following the owner's pose once built.
public abstract partial class CharacterSlice
{
    const string AttachmentPrefix = "Attachment_";

    /// <summary>The unscaled time before which the slice pretends to be loading, to try out a slow disk.</summary>
    public float simulateLoadTime;

    AssetRequest? objectLoadOp;
    List<AttatchementToLoad>? attachmentsToLoad;

    /// <summary>
    /// Builds the slice once it has loaded, and draws it toward the pose until it starts to walk. True only on the call
    /// that built it.
    /// </summary>
    public bool AttemptCreation(Vector3 desiredPosition, Quaternion desiredRotation, Vector3? scale = null)
    {
        Quaternion rotation = rotationOffset * desiredRotation;
        bool buildsNow = !IsBuilt && HasLoaded();
        if (buildsNow)
            Build(objectLoadOp!.Result<SceneObject>()!, desiredPosition, rotation, scale ?? Vector3.One);
        if (IsBuilt && biPed is not { HasStartedStepping: true })
            EaseToward(desiredPosition, rotation);
        currentBasePosition = desiredPosition;
        currentBaseRotation = rotation;
        return buildsNow;
    }

    bool HasLoaded()
    {
        objectLoadOp ??= Assets.Request(properties.GetPathToModelFile(beFemale));
        if (Game.unscaledTime < simulateLoadTime)
            return false;
        if (!objectLoadOp.IsDone || objectLoadOp.Result<SceneObject>() is not { } model)
            return false;
        if (attachmentsToLoad is null)
        {
            attachmentsToLoad = [];
            ListAttachments(model.Transform, attachmentsToLoad);
        }
        bool isComplete = true;
        foreach (AttatchementToLoad attachment in attachmentsToLoad)
            isComplete &= attachment.HasLoaded(properties.characterProperties);
        return isComplete;
    }

    static void ListAttachments(Transform node, List<AttatchementToLoad> list)
    {
        if (NameAfter(AttachmentPrefix, node) is { } name && !list.Exists(attachment => attachment.name == name))
            list.Add(new AttatchementToLoad(name));
        foreach (Transform child in node.Children)
            ListAttachments(child, list);
    }

    static string? NameAfter(string prefix, Transform node) =>
        node.Owner.Name.StartsWith(prefix, StringComparison.Ordinal) ? node.Owner.Name[prefix.Length..] : null;

    void EaseToward(Vector3 position, Quaternion rotation)
    {
        float kept = MathF.Pow(0.8f, Time.Delta * 60);
        Vector3 shift = position - currentBasePosition;
        foreach (CharacterRigidbody part in bodies)
        {
            if (part.isKinematic && Game.Instance.stickerEditorMenuAmount < 1)
            {
                SettleIntoRestPose(part, position, rotation, kept);
            }
            else if (shift != Vector3.Zero)
            {
                // Small moves are followed only in part, so that the figure sways behind them.
                part.body.Position += shift * MathF.Pow(0.5f, Calc.InverseLerp(0.5f, 0, shift.Length()));
            }
        }
    }

    void SettleIntoRestPose(CharacterRigidbody part, Vector3 position, Quaternion rotation, float kept)
    {
        Vector3 offset = part.body.Position - (currentBasePosition + currentBaseRotation * part.initialPosition);
        Quaternion twist = (currentBaseRotation * part.initialRotation).Inverted * part.body.Rotation;
        Vector3 place = position + rotation * part.initialPosition + offset * kept;
        Quaternion turn = rotation * part.initialRotation * Calc.Slerp(Quaternion.Identity, twist, kept);
        part.Place(place, turn);
        part.foot?.currentBasePosition = place;
        part.foot?.currentRotation = turn;
    }

    /// <summary>
    /// A model that a node asks for by name: the character's own, or else one that all characters share.
    /// </summary>
    sealed class AttatchementToLoad(string name)
    {
        public readonly string name = name;
        AssetRequest? resourceRequest;
        bool hasCheckedSharedFolder;

        public SceneObject? Template => resourceRequest?.Result<SceneObject>();

        public bool HasLoaded(CharacterProperties character)
        {
            resourceRequest ??= Assets.Request($"Characters/{character.Name}/{name}");
            if (resourceRequest.IsDone && Template is null && !hasCheckedSharedFolder)
            {
                hasCheckedSharedFolder = true;
                resourceRequest = Assets.Request($"SharedCharacterAttachments/{name}");
            }
            return resourceRequest.IsDone;
        }
    }
}
