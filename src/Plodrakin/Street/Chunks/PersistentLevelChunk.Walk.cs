/*
 * Turns the template into meshes, pooled boxes and live objects, one node per call. Init puts the
 * root at the bottom of the stack; WalkOneNode handles the top entry, and MoveToNextNode then
 * pushes its next child or pops finished entries. Children of a node with a loader are slots,
 * which FillSlot fills with props that are walked in the same way. Slots draw from the chunk's one
 * generator, so changing the number or order of draws changes all that follows in the chunk.
 */
namespace Plodrakin.Street;

// The walk over the template, depth first. It keeps its own stack, so that it can stop after any node.
public sealed partial class PersistentLevelChunk
{
    struct CreationStack()
    {
        public Matrix transform;

        /// <summary>The template's node. For a prop it is none until <see cref="assetToLoad"/> has loaded.</summary>
        public Transform? asset;
        public TaggedAsset? assetToLoad;

        /// <summary>With a loader, the node's children are slots for props.</summary>
        public TaggedAssetLoader? assetLoader;
        /// <summary>
        /// -1 matches no slot, so nothing is forced until FillSlot picks one.
        /// </summary>
        public int forceLoadOnChild = -1;
        public int childrenMade;
        public int numChildrenToMake;
        public int restrictedTagsCount;
    }

    const int MaxDepth = 127;
    const float BoxSideLimit = 8;

    // Props further into a chunk than this belong to the environment it ends in.
    const float EnvironmentChangesAtZ = 7.5f;

    static TaggedAssets.PotentialTagMatches? slotMatches;

    readonly CreationStack[] creationStack = new CreationStack[MaxDepth + 1];
    readonly RestrictedTagIdentifiers restrictedTags = new();
    int currentStackDepth;

    void WalkOneNode()
    {
        ref CreationStack entry = ref creationStack[currentStackDepth];
        if (!waitsForLoads)
            entry.assetToLoad?.LoadNow();
        // The stack is left as it is, so the next call tries the same prop again.
        if (entry.assetToLoad is { canInstantiate: false })
            return;

        // Popping the entry cuts the list back to this count. If a loader's node enters at 4 and
        // choosing a prop adds 2, the prop enters at 6 and returns to 6, so later slots still see
        // those 2; they go when the loader's node is popped.
        entry.restrictedTagsCount = restrictedTags.count;
        if (entry.assetToLoad is { isDynamic: true } dynamic)
            AddLive(dynamic.InstantiateAsset(), entry.transform);
        else if ((entry.asset ??= entry.assetToLoad?.loadedAsset?.Transform) is { } node)
            EnterNode(ref entry, node.Owner);
        MoveToNextNode();
    }

    void EnterNode(ref CreationStack entry, SceneObject node)
    {
        // &= does not stop at the first false, so pavement or restrictions on the node take effect
        // even if another component forces a copy.
        bool canBeBaked = true;
        for (int i = 0; i < node.Components.Count; i++)
            canBeBaked &= TakeComponent(ref entry, node.Components[i]);
        if (!canBeBaked)
        {
            // The number of children stays 0, so the walk does not go below a copied node.
            AddCopy(node, entry.transform);
            return;
        }
        AddMeshOf(node, entry.transform);
        // A loader without children still gets one slot, which sits at the node itself.
        entry.numChildrenToMake = Math.Max(node.Transform.ChildCount, entry.assetLoader == null ? 0 : 1);
    }

    /// <summary>False for a component that only works on a live object.</summary>
    bool TakeComponent(ref CreationStack entry, Component component)
    {
        switch (component)
        {
            case BoxCollider box:
                AddTemplateBox(box, entry.transform);
                return true;
            case TaggedAssetIdentifierRestrictions scope:
                AddRestrictions(scope);
                return true;
            case TaggedAssetLoader loader:
                // Below 1 means no limit. A limit of 3 accepts loaders at depths 0 to 2; deeper,
                // the loader is ignored and its children are walked as plain nodes.
                if (loader.maxTransformDepth < 1 || currentStackDepth < loader.maxTransformDepth)
                    entry.assetLoader = loader;
                return true;
            case PavementPlacer placer:
                LayPavement(placer, entry.transform.Position.Z);
                return true;
            case MissionLandmark landmark:
                AddLandmark(landmark.missionTag, entry.transform);
                return true;
            default:
                // A component type missing from this list makes its node a live copy, which costs
                // more than baking.
                return component is Transform or MeshFilter or MeshRenderer or StaticLOD
                    or PoolableAsset or RandomisedLevelComponent;
        }
    }

    void AddTemplateBox(BoxCollider box, in Matrix placement)
    {
        // The pavement adds its own boxes under this tag, so the template's are left out.
        if (box.Owner.Tag == PathCollisionTag)
            Log.Info("Removing collision");
        else
            BoxManager.Instance.AddBox(
                boxes, box.Owner.Layer, box.Owner.Tag, placement, box.Center, box.Size, BoxSideLimit);
    }

    void AddRestrictions(TaggedAssetIdentifierRestrictions scope)
    {
        foreach (TaggedAssetIdentifierRestrictions.TagRestriction restriction in scope.ensureIdentifiersAreSameForTags)
        {
            int identifier = restriction.forceAlwaysToBeThisIdentifier;
            restrictedTags.AddPair(new RestrictedTagIdentifiers.Pair(restriction.tag, identifier, identifier > 0));
        }
    }

    void AddLandmark(string missionTag, in Matrix placement)
    {
        // Inactive until AddLive, so that Setup has run before the marker wakes.
        var marker = new SceneObject("Landmark") { IsActive = false };
        marker.Add<MissionLandmark>().Setup(missionTag);
        AddLive(marker, placement);
    }

    void MoveToNextNode()
    {
        while (currentStackDepth >= 0)
        {
            ref CreationStack entry = ref creationStack[currentStackDepth];
            // Depth 127 is the last place in the array, so children of a node there are skipped.
            if (entry.childrenMade >= entry.numChildrenToMake || currentStackDepth == MaxDepth)
            {
                restrictedTags.ShrinkTo(entry.restrictedTagsCount);
                creationStack[currentStackDepth--] = default;
                continue;
            }
            // Counted before the child is tried, so an inactive child or an empty slot is passed
            // over once and not retried.
            int index = entry.childrenMade++;
            if ((entry.assetLoader == null ? ChildOf(entry, index) : FillSlot(ref entry, index)) is { } child)
            {
                creationStack[++currentStackDepth] = child;
                return;
            }
        }
        isFullyCreated = true;
    }

    static CreationStack? ChildOf(in CreationStack entry, int index)
    {
        Transform child = entry.asset!.GetChild(index);
        return child.Owner.IsActive
            ? new CreationStack { transform = entry.transform * child.LocalMatrix, asset = child }
            : null;
    }

    CreationStack? FillSlot(ref CreationStack entry, int index)
    {
        TaggedAssetLoader loader = entry.assetLoader!;
        if (index == 0 && loader.forceAtLeastOne)
            entry.forceLoadOnChild = rand.Next(0, entry.numChildrenToMake);

        TaggedAssetLoader.SpawnState state = loader.GetSpawnState(rand);
        Matrix slot = index < entry.asset!.ChildCount ? entry.asset.GetChild(index).LocalMatrix : Matrix.Identity;
        Matrix placement = entry.transform * (slot * Matrix.TRS(state.offset, Quaternion.Identity, state.scale));
        Vector3 size = Vector3.Abs(placement.Scale);
        // The smallest side decides, mirrored or not: scales of -0.5, 2 and 1 count as 0.5. Being
        // too small outweighs being the forced slot.
        bool isTooSmall = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) < loader.minScaleThreshold;
        if (isTooSmall || !(state.spawn || index == entry.forceLoadOnChild))
            return null;

        TaggedAsset? prop = ChooseProp(loader.tags, state.assetRandomness, placement.Position.Z);
        return prop == null ? null : new CreationStack { transform = placement, assetToLoad = prop };
    }

    TaggedAsset? ChooseProp(TagConditionsSerialized wanted, float randomness, float z)
    {
        // Added before the matching, so that they limit this choice, and left in the list for the
        // prop's own slots.
        foreach (TagWithIdentifier held in (z > EnvironmentChangesAtZ ? endEnviron : startEnviron).restrictTags)
            restrictedTags.AddTagIdentifier(held.tag, held.identifier, false);
        TaggedAsset? prop =
            TaggedAssets.Instance.GeneratePotentialMatches(wanted, ref slotMatches, restrictedTags)
                .PickRandom(randomness);
        if (prop != null)
            restrictedTags.FixOpenIdentifiers(prop);
        return prop;
    }
}
