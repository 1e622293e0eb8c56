namespace Tumbleroo.Core;

/// <summary>The face of a button and the lip below it.</summary>
public readonly record struct ButtonColorSetData(Color mainColor, Color shadowColor);
