/*
 * Gathers the values of all layers before touching the scene, so that each property is written at
 * most once per step. Begin resets to rest, Mix builds up a layer clip by clip, EndLayer folds it
 * into the result, and Write sends out what changed. Clips must be bound before they are mixed.
 * Clips and layers that move the same channel of the same object share one slot, which is how they
 * blend.
 */
using System.Runtime.InteropServices;

namespace Zarelle.Platform;

/// <summary>Every property that an animator drives, with the values being mixed for this step.</summary>
sealed class PoseBuffer
{
    struct Slot
    {
        public Channel Channel;
        public Binding Binding;
        /// <summary>
        /// Final is the result of the layers already ended, Layer the one in hand, and State the
        /// clip being mixed in.
        /// </summary>
        public Vector4 Rest, Final, Layer, State;
        public Vector4? Written;
    }

    /// <summary>
    /// Slots are only ever appended, so the indices kept in the dictionaries stay valid.
    /// </summary>
    readonly List<Slot> slots = [];
    readonly Dictionary<(SceneObject, Channel), int> slotByProperty = [];
    readonly Dictionary<string, SceneObject?> targets = [];
    readonly Dictionary<Clip, int[]> slotsByClip = [];

    Span<Slot> Slots => CollectionsMarshal.AsSpan(slots);

    public void Bind(Clip clip, SceneObject root)
    {
        if (!slotsByClip.ContainsKey(clip)) slotsByClip[clip] = [.. clip.Tracks.Select(track => SlotOf(track, root))];
    }

    /// <summary>Only changes are written, which leaves still things alone; after this, everything is written once more.</summary>
    public void ForgetWritten()
    {
        foreach (ref var slot in Slots) slot.Written = null;
    }

    public void Begin()
    {
        foreach (ref var slot in Slots) slot.Final = slot.Layer = slot.Rest;
    }

    /// <summary>Mixes a clip into the layer in hand by a share. Without a clip, it mixes in what lies below the layer.</summary>
    public void Mix(Clip? clip, float progress, bool additive, float share)
    {
        var all = Slots;
        // Whatever the clip does not move keeps the value from the layers below.
        foreach (ref var slot in all) slot.State = slot.Final;
        var indices = clip is null ? [] : slotsByClip[clip];
        for (var i = 0; i < indices.Length; i++)
        {
            if (indices[i] < 0) continue;
            ref var slot = ref all[indices[i]];
            var value = clip!.Tracks[i].At((clip.Loops ? Maths.Repeat(progress, 1) : Maths.Clamp01(progress)) * clip.Length);
            // Angles become a rotation before they are combined or mixed.
            if (slot.Channel.Kind == Channel.Algebra.Rotation) value = Rotations.Euler(value.AsVector3()).AsVector4();
            slot.State = additive ? slot.Channel.Combine(slot.Final, value)
                : slot.Channel.IsFromRest ? slot.Channel.Combine(slot.Rest, value) : value;
        }
        foreach (ref var slot in all) slot.Layer = slot.Channel.Mix(slot.Layer, slot.State, share);
    }

    public void EndLayer(float weight)
    {
        // Setting both makes this result the starting point of the next layer.
        foreach (ref var slot in Slots) slot.Final = slot.Layer = slot.Channel.Mix(slot.Final, slot.Layer, weight);
    }

    public void Write()
    {
        foreach (ref var slot in Slots)
        {
            // Compares with the last value written, not with the scene, so a change made elsewhere
            // stays until Final changes or ForgetWritten is called.
            if (slot.Written == slot.Final) continue;
            slot.Written = slot.Final;
            slot.Binding.Write(slot.Final);
        }
    }

    /// <summary>
    /// Gives -1 for a missing target or a channel that does not bind, and Mix skips such tracks.
    /// </summary>
    int SlotOf(Track track, SceneObject root)
    {
        if (!targets.TryGetValue(track.Target, out var target)) targets[track.Target] = target = Find(track.Target, root);
        if (target is null) return -1;
        if (slotByProperty.TryGetValue((target, track.Channel), out var index)) return index;
        if (track.Channel.Bind(target) is not { } binding) return -1;
        var rest = binding.Read();
        // Binding can happen after Begin, so Final and Layer are filled in here as Begin would
        // have done.
        slots.Add(new Slot { Channel = track.Channel, Binding = binding, Rest = rest, Final = rest, Layer = rest });
        return slotByProperty[(target, track.Channel)] = slots.Count - 1;
    }

    /// <summary>
    /// Tries the path from the root and then from each part under it; the first match wins.
    /// </summary>
    static SceneObject? Find(string path, SceneObject root) =>
        path == "" ? root : root.Subtree().Select(part => part.Find(path)).FirstOrDefault(found => found is not null);
}
