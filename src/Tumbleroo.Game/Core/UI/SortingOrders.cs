namespace Tumbleroo.Core;

/// <summary>The layers of the interface, from the back to the front.</summary>
public static class SortingOrders
{
    public const int VIEWS = 0;
    public const int POPUPS = Popups.SORTING_ORDER;
    public const int TUTORIAL_OVERLAY = 32000;
    public const int LIFTED_ELEMENT = 32763;

    /// <summary>The lesson's hand, over the element it points at, so that its fingertip stays in view.</summary>
    public const int POINTING_HAND = 32764;
    public const int INPUT_BLOCKER = 32765;
    public const int IRIS = 32766;
    public const int LOADING_COVER = 32767;
    public const int SPINNER = 32768;
    public const int ADS = 32769;

    /// <summary>A failure must be answered whatever was going on, so nothing that waits may cover it.</summary>
    public const int ERROR_POPUPS = 32770;
    public const int DEBUG_OVERLAY = 32771;
}
