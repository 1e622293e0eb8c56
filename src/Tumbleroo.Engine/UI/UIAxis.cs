/*
 * Chooses which component of a vector the geometry and layout helpers read or replace.
 */
namespace Tumbleroo.Engine.UI;

public enum UIAxis
{
    Horizontal,
    Vertical,
}
