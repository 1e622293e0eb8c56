namespace Tumbleroo.Netcode;

/// <summary>What a <see cref="PropertyVisitor"/> does to each property.</summary>
internal enum PropertyPass
{
    Clear,
    Clamp,
    List,
    Assign,
    Write,
    Read,
    Keep,
    Reconcile,
}
