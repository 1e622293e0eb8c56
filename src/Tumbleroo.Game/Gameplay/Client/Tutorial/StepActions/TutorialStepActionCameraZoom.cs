namespace Tumbleroo.Gameplay.Client.Tutorial.StepActions;

/// <summary>Zooms the match camera out or in; a zoom under way goes on instead.</summary>
public sealed class TutorialStepActionCameraZoom : TutorialStepAction
{
    public bool cameraZoomOut;

    public override void Execute() => RunnerFollowPlayerCameraController.Instance?.ActivateZoomEffect(cameraZoomOut);
}
