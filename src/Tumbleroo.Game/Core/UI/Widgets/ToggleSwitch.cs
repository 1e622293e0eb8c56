namespace Tumbleroo.Core;

/// <summary>A toggle that is drawn with one picture for on and another for off.</summary>
public sealed class ToggleSwitch : Widget
{
    public required Toggle toggle;
    public required ISceneNode imageON;
    public required ISceneNode imageOFF;

    public void SetTogleState(bool isOn)
    {
        (imageON.SceneObject.Active, imageOFF.SceneObject.Active) = (isOn, !isOn);
        toggle.IsOn = isOn;
    }
}
