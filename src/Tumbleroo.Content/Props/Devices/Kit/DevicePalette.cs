namespace Tumbleroo.Content.Props;

/// <summary>What a world builds its devices of. Red for harm, and green and gold for help, are the same in all of them.</summary>
/// <param name="Frame">Posts, beams and housings.</param>
/// <param name="Trim">Their caps, bolts and bands.</param>
/// <param name="Dark">Holes, slots and bases.</param>
public sealed record DevicePalette(World World, Color Frame, Color Trim, Color Dark, Color Cord)
{
    public static DevicePalette Of(World world)
    {
        var (frame, trim, dark, cord) = world switch
        {
            World.JUNGLE => (0xA9703Fu, 0xE3C27Au, 0x4B3524u, 0x8FCF3Cu),
            World.EGYPT => (0xE0B068u, 0x2FD0C5u, 0x6B4630u, 0xF4DCA0u),
            World.CYBERPUNK => (0x5B4BB5u, 0x35F0FFu, 0x1E1640u, 0x7DFFC8u),
            World.VOLCANO => (0xC4AFD6u, 0xFF9A3Cu, 0x2B2030u, 0xE8C27Au),
            _ => (0x4F7FD9u, 0xDDE8F7u, 0x39406Bu, 0xF2C879u),
        };
        return new(world, Color.Hex(frame), Color.Hex(trim), Color.Hex(dark), Color.Hex(cord));
    }
}
