namespace Tumbleroo.Netcode.Tests;

/// <summary>A token that clients may send, with a list in it.</summary>
public class Note : IToken
{
    public int[] Numbers = [];

    public static List<Note> Reads { get; } = [];

    /// <summary>Those read whose message was whole, in the order they acted.</summary>
    public static List<Note> Acts { get; } = [];

    public static int TimesWritten { get; set; }

    public static void Forget()
    {
        Reads.Clear();
        Acts.Clear();
        TimesWritten = 0;
    }

    public void Read(Packet packet)
    {
        Reads.Add(this);
        Numbers = new int[packet.ReadCount(bitsEach: 16)];
        for (var i = 0; i < Numbers.Length; i++)
            Numbers[i] = packet.ReadInt(16);
    }

    public void Act() => Acts.Add(this);

    public void Write(Packet packet)
    {
        TimesWritten++;
        packet.WriteInt(Numbers.Length);
        foreach (var number in Numbers)
            packet.WriteInt(number, 16);
    }
}

/// <summary>A token that only the host may send.</summary>
public sealed class Registration : Note;
