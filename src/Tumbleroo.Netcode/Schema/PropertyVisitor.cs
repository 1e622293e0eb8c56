/*
 * Carries out one pass over the fields of a PropertySet, whose Describe calls one method here for
 * each field and hands it over by reference. The method does what depends on the kind of value,
 * such as writing or reading its bits, and then leaves to VisitAnyKind the passes that treat all
 * kinds alike. Nothing on the wire marks where a property begins, so writer and reader agree only
 * as long as Describe visits the same properties in the same order on both sides. The visitor is
 * returned so that calls can be chained.
 */
using System.Runtime.CompilerServices;

namespace Tumbleroo.Netcode;

/// <summary>The kinds of property, as the words in which a <see cref="PropertySet"/> describes itself.</summary>
public readonly struct PropertyVisitor
{
    private readonly PropertyPass pass;
    /// <summary>
    /// PropertySet gives a packet and a peer for Write and Read alone; in its other passes both are
    /// null despite their types.
    /// </summary>
    private readonly Packet packet;
    private readonly NetworkPeer peer;
    /// <summary>
    /// Filled by the List pass, but used up from the front by the Assign pass.
    /// </summary>
    private readonly List<(string, object?)>? listed;
    /// <summary>
    /// Holds this peer's values between the Keep pass, which runs before a read, and the Reconcile
    /// pass after it.
    /// </summary>
    private readonly OwnValues? own;

    internal PropertyVisitor(
        PropertyPass pass,
        Packet? packet = null,
        NetworkPeer? peer = null,
        List<(string, object?)>? listed = null,
        OwnValues? own = null
    ) => (this.pass, this.packet, this.peer, this.listed, this.own) = (pass, packet!, peer!, listed, own);

    public PropertyVisitor Bool(ref bool value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (pass == PropertyPass.Write)
            packet.WriteBool(value);
        else if (pass == PropertyPass.Read)
            value = packet.ReadBool();
        return VisitAnyKind(ref value, name);
    }

    /// <summary>32 bits on the wire, clamped by the sender and again by the receiver.</summary>
    public PropertyVisitor Int(
        ref int value,
        int min = int.MinValue,
        int max = int.MaxValue,
        [CallerArgumentExpression(nameof(value))] string name = ""
    )
    {
        // Write sends the value as it stands, so a sender has to run the Clamp pass first.
        if (pass == PropertyPass.Clamp)
            value = Math.Clamp(value, min, max);
        else if (pass == PropertyPass.Write)
            packet.WriteInt(value);
        else if (pass == PropertyPass.Read)
            value = Math.Clamp(packet.ReadInt(), min, max);
        return VisitAnyKind(ref value, name);
    }

    /// <summary>An id or index. One that arrives out of range drops the message: clamped, it would name something else.</summary>
    public PropertyVisitor Id(
        ref int value,
        int min,
        int max,
        [CallerArgumentExpression(nameof(value))] string name = ""
    )
    {
        // The Clamp pass still pulls a local id into range; only one from the wire is refused.
        // With a range of 0 to 3, a local 5 becomes 3, while a received 5 throws.
        if (pass != PropertyPass.Read)
            return Int(ref value, min, max, name);
        // The field holds the bad id by the time this throws, so a set whose read failed must not
        // be used.
        value = packet.ReadInt();
        return value >= min && value <= max ? this : throw new MalformedMessageException($"{name} is out of range.");
    }

    /// <summary>
    /// The id of an entity template, in the bits that a spawn gives it. An id that those bits cannot hold goes as none,
    /// 0: cut to its low bits, it would name another template.
    /// </summary>
    public PropertyVisitor TemplateId(ref int value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        // Write repeats the check for a set that was never clamped. Read needs none, as its eight
        // bits hold only 0 to 255.
        if (pass == PropertyPass.Clamp)
            value = Nameable(value);
        else if (pass == PropertyPass.Write)
            packet.WriteInt(Nameable(value), NetworkSchema.TEMPLATE_BITS);
        else if (pass == PropertyPass.Read)
            value = packet.ReadInt(NetworkSchema.TEMPLATE_BITS);
        return VisitAnyKind(ref value, name);
    }

    /// <summary>
    /// Goes through a compression, as vectors and rotations do, so what arrives may differ slightly
    /// from what was sent. Keep notes the own value before the read; Reconcile then weighs it
    /// against the arrived one, which is in the field by then.
    /// </summary>
    public PropertyVisitor Float(
        ref float value,
        in FloatCompression compression,
        [CallerArgumentExpression(nameof(value))] string name = ""
    )
    {
        if (pass == PropertyPass.Clamp)
            value = compression.Clamp(value);
        else if (pass == PropertyPass.Write)
            compression.Write(packet, value);
        else if (pass == PropertyPass.Read)
            value = compression.Read(packet);
        else if (pass == PropertyPass.Keep)
            own!.Keep(value);
        else if (pass == PropertyPass.Reconcile)
            value = own!.Reconcile(value, compression);
        return VisitAnyKind(ref value, name);
    }

    public PropertyVisitor Vector(
        ref Vector3 value,
        VectorCompression compression,
        [CallerArgumentExpression(nameof(value))] string name = ""
    )
    {
        if (pass == PropertyPass.Clamp)
            value = compression.Clamp(value);
        else if (pass == PropertyPass.Write)
            compression.Write(packet, value);
        else if (pass == PropertyPass.Read)
            value = compression.Read(packet);
        else if (pass == PropertyPass.Keep)
            own!.Keep(value);
        else if (pass == PropertyPass.Reconcile)
            value = own!.Reconcile(value, compression);
        return VisitAnyKind(ref value, name);
    }

    public PropertyVisitor Rotation(
        ref Quaternion value,
        RotationCompression compression,
        [CallerArgumentExpression(nameof(value))] string name = ""
    )
    {
        // The Clamp pass has no branch here and leaves a rotation unchanged.
        if (pass == PropertyPass.Write)
            compression.Write(packet, value);
        else if (pass == PropertyPass.Read)
            value = compression.Read(packet);
        else if (pass == PropertyPass.Keep)
            own!.Keep(value);
        else if (pass == PropertyPass.Reconcile)
            value = own!.Reconcile(value, compression);
        return VisitAnyKind(ref value, name);
    }

    public PropertyVisitor String(ref string? value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        if (pass == PropertyPass.Write)
            packet.WriteString(value);
        else if (pass == PropertyPass.Read)
            value = packet.ReadString();
        return VisitAnyKind(ref value, name);
    }

    /// <summary>Arrives as null when the receiver does not know the entity, or it is gone.</summary>
    public PropertyVisitor Entity(ref NetworkEntity? value, [CallerArgumentExpression(nameof(value))] string name = "")
    {
        // Clamping drops a detached entity, so a listener on this peer sees null too. On the wire,
        // 0 stands for no entity.
        if (pass == PropertyPass.Clamp && value is { IsAttached: false })
            value = null;
        else if (pass == PropertyPass.Write)
            packet.WriteInt(value?.Id ?? 0, NetworkEntity.ID_BITS);
        else if (pass == PropertyPass.Read)
            value = peer.EntityTable.Find(packet.ReadInt(NetworkEntity.ID_BITS));
        return VisitAnyKind(ref value, name);
    }

    /// <summary>A token of another class than <typeparamref name="T"/> drops the message, unread.</summary>
    public PropertyVisitor Token<T>(ref T? value, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : class, IToken
    {
        if (pass == PropertyPass.Write)
            peer.WriteToken(packet, value);
        else if (pass == PropertyPass.Read)
            value = peer.ReadToken<T>(packet);
        return VisitAnyKind(ref value, name);
    }

    /// <summary>
    /// 255 stays, while -1 and 256 become 0. Cut to eight bits, 300 would have named template 44.
    /// </summary>
    private static int Nameable(int templateId) =>
        templateId is >= 0 and <= NetworkSchema.HIGHEST_TEMPLATE_ID ? templateId : 0;

    /// <summary>
    /// Does the work of Clear, Assign and List. In Clamp, Write and Read it changes nothing, as
    /// PropertySet gives those passes no list.
    /// </summary>
    private PropertyVisitor VisitAnyKind<T>(ref T value, string name)
    {
        if (pass is PropertyPass.Keep or PropertyPass.Reconcile)
            return this;
        if (pass == PropertyPass.Clear)
            value = default!;
        else if (pass == PropertyPass.Assign)
        {
            // Values must come in declaration order, one for each property and of its exact type,
            // as an int does not unbox to a float. Given 7 and true for an Int and a Bool, the
            // first call takes 7 and removes it, so the second finds true in front.
            value = (T)listed![0].Item2!;
            listed.RemoveAt(0);
        }
        else
            listed?.Add((name, value));
        return this;
    }
}
