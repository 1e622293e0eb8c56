namespace Tumbleroo.Core;

public sealed class ButtonColorSetCollection : Dictionary<ButtonColorSet, ButtonColorSetData>;
