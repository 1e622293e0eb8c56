/*
 * Hands out instances; being covariant, a subclass's pool also serves as its base's.
 */
namespace Tumbleroo.Netcode;

internal interface IPool<out T>
{
    T Take();
}
