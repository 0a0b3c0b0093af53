/*
 * Collects the draws of one picture and turns them into batches, with the instances laid out so
 * that each batch reads one unbroken run. Draws are first filed into groups, whose indices are
 * kept beside the instances in order of arrival. Finish then sorts the groups, gives each its run
 * of slots and copies the instances into place. The list must be cleared, filled and then finished
 * once before it is read.
 */
using System.Runtime.InteropServices;

namespace Plodrakin.Platform;

/// <summary>
/// Batches in the order in which the backend draws them. Opaque draws of one state are gathered into one batch, the
/// nearest batch first; blended ones keep their order and join only a neighbour of the same state.
/// </summary>
public sealed class DrawList
{
    /// <summary>
    /// The low bits of a sort key hold the group's index, which leaves room for 2^24 (16,777,216)
    /// groups.
    /// </summary>
    const int SequenceBits = 24;
    const int DepthBits = 32;

    readonly List<Instance> added = [];
    readonly List<int> groupOfAdded = [];
    readonly List<Group> groups = [];
    readonly Dictionary<DrawState, int> opaqueGroups = [];
    readonly List<ulong> sortKeys = [];
    readonly List<Batch> batches = [];
    readonly List<Instance> instances = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(instances);

    internal void Clear()
    {
        added.Clear();
        groupOfAdded.Clear();
        groups.Clear();
        opaqueGroups.Clear();
        batches.Clear();
        instances.Clear();
    }

    internal void Add(in DrawState state, in Instance instance, float depth)
    {
        if (state.Shader.Blending != Blending.Opaque)
        {
            // Negating the depth puts the farthest first: depths 10 and 2 give ranks -10 and -2.
            // Orders other than Blended share rank 0 and so keep their order of arrival.
            AddInSequence(state, instance, state.Shader.Order, state.Shader.Order == DrawOrder.Blended ? -depth : 0);
            return;
        }

        ref int index = ref CollectionsMarshal.GetValueRefOrAddDefault(opaqueGroups, state, out bool exists);
        if (!exists)
            index = StartGroup(state, state.Shader.Order, depth);
        Join(index, instance, depth);
    }

    /// <summary>Adds a draw that follows all those added before it with the same order and rank.</summary>
    internal void AddInSequence(in DrawState state, in Instance instance, DrawOrder order, float rank)
    {
        // Only the newest group is tried, since joining an older one would move this draw ahead of
        // those in between.
        bool continues = groups.Count > 0 && groups[^1].Rank == rank && groups[^1].State.Equals(state);
        Join(continues ? groups.Count - 1 : StartGroup(state, order, rank), instance, rank);
    }

    internal void Finish()
    {
        Span<Group> all = CollectionsMarshal.AsSpan(groups);
        sortKeys.Clear();
        for (int i = 0; i < all.Length; i++)
            sortKeys.Add(SortKey(all[i], i));
        sortKeys.Sort();

        int next = 0;
        foreach (ulong key in sortKeys)
        {
            // For equal orders, a group A of rank 5 with two instances and a group B of rank 3
            // with one give B slot 0 and A slots 1 and 2.
            ref Group group = ref all[(int)(key & ((1 << SequenceBits) - 1))];
            AppendBatch(group.State, next, group.Count);
            group.NextSlot = next;
            next += group.Count;
        }

        CollectionsMarshal.SetCount(instances, added.Count);
        for (int i = 0; i < added.Count; i++)
            instances[all[groupOfAdded[i]].NextSlot++] = added[i];
    }

    int StartGroup(in DrawState state, DrawOrder order, float rank)
    {
        groups.Add(new Group { State = state, Order = order, Rank = rank });
        return groups.Count - 1;
    }

    void Join(int index, in Instance instance, float rank)
    {
        ref Group group = ref CollectionsMarshal.AsSpan(groups)[index];
        group.Count++;
        group.Rank = MathF.Min(group.Rank, rank);
        added.Add(instance);
        groupOfAdded.Add(index);
    }

    void AppendBatch(in DrawState state, int first, int count)
    {
        // Blended groups of one state but different depths can become neighbours once sorted;
        // their instances are adjacent too, so lengthening the last batch covers both.
        if (batches.Count > 0 && batches[^1].State.Equals(state))
            CollectionsMarshal.AsSpan(batches)[^1].InstanceCount += count;
        else
            batches.Add(new Batch(state, first, count));
    }

    static ulong SortKey(in Group group, int sequence)
    {
        // Flipping these bits makes floats of either sign sort as whole numbers.
        int bits = BitConverter.SingleToInt32Bits(group.Rank);
        // The ranks -2, -1 and 2 become 0x3FFFFFFF, 0x407FFFFF and 0xC0000000, which rise as the
        // floats do.
        uint rank = (uint)(bits < 0 ? ~bits : bits | int.MinValue);
        return ((ulong)group.Order << (DepthBits + SequenceBits)) | ((ulong)rank << SequenceBits) | (uint)sequence;
    }

    struct Group
    {
        public DrawState State;
        public DrawOrder Order;
        public float Rank;
        public int Count;
        public int NextSlot;
    }
}
