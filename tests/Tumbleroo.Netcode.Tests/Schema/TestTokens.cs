namespace Tumbleroo.Netcode.Tests;

/// <summary>A token that clients may send, with a list in it.</summary>
public class Note : IToken
{
    public int[] Numbers = [];

    public static int TimesRead { get; set; }

    public static int TimesWritten { get; set; }

    public void Read(Packet packet)
    {
        TimesRead++;
        Numbers = new int[packet.ReadCount(bitsEach: 8)];
        for (var i = 0; i < Numbers.Length; i++)
            Numbers[i] = packet.ReadInt(8);
    }

    public void Write(Packet packet)
    {
        TimesWritten++;
        packet.WriteInt(Numbers.Length);
        foreach (var number in Numbers)
            packet.WriteInt(number, 8);
    }
}

/// <summary>A token that only the host may send.</summary>
public sealed class Registration : Note;
