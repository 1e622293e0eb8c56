/*
 * Asks for a racer's model by name and, once it arrives, scales, blinks and arms it. Init starts
 * the load, and its callback has TakeModel fill in the model, bones and meshes before it tells the
 * caller. Until then scaling, blinking and grabbing a weapon do nothing rather than fail. OnFrame
 * moves the scale towards its target at a steady rate, and the model goes back to the assets
 * manager when the component is destroyed.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>Loads a racer's model and looks after it: its size and tilt, what it holds, and the blink of invulnerability.</summary>
public sealed class CharacterModelController : Component
{
    /// <summary>
    /// Paths run from the model's root, and both hand paths build on this one, so a bone renamed
    /// here loses all three.
    /// </summary>
    private const string PELVIS_PATH = "Root_M/Spine1_M";
    private const string RIGHT_HAND_PATH =
        PELVIS_PATH + "/Chest_M/Scapula_R/Shoulder_R/ShoulderPart1_R/ShoulderPart2_R/Elbow_R/Wrist_R";
    private const string LEFT_HAND_PATH =
        PELVIS_PATH + "/Chest_M/Scapula_L/Shoulder_L/ShoulderPart1_L/ShoulderPart2_L/Elbow_L/Wrist_L";

    [Wired]
    public RunnerPlayerReferenceHolder components = null!;
    public float meshBlinkTime = 0.05f;

    /// <summary>How far the scale may change in a second.</summary>
    public required float scaleChangeLerpPower;
    public required IReadOnlyDictionary<Weapon, WeaponModel> weaponModels;

    /// <summary>
    /// TakeModel collects these before any weapon can be held, so SetMeshes does not switch a held
    /// weapon.
    /// </summary>
    private List<RigidModel> allMeshes = [];
    private bool currentlyMeshesActive = true;
    private Tween? blinkTween;
    private SceneObject? currentWeaponObject;

    public enum Weapon
    {
        /// <summary>
        /// Still a pose: ClientControlledRunnerPlayer gives it for thrown items, where null means
        /// no animation at all.
        /// </summary>
        NONE = 0,
        JELLY_GUN = 1,
        BAZOOKA = 2,
        BAZOOKA_2 = 3,
    }

    public RunnerPlayerReferenceHolder Components => components;
    public RunnerPlayer? Player => this.GetInParents<RunnerPlayerManager>()?.Player;

    /// <summary>Null, like the bones, until the model has loaded.</summary>
    public Transform? Model { get; private set; }
    public Transform? LeftHand { get; private set; }
    public Transform? RightHand { get; private set; }
    public Transform? Pelvis { get; private set; }
    public Vector3 TargetModelScale { get; set; } = Vector3.One;

    public Quaternion Rotation
    {
        get => Model?.LocalRotation ?? Quaternion.Identity;
        // A rotation set before the model has loaded is dropped, not kept for later.
        set => Model?.LocalRotation = value;
    }

    public void Init(CharacterIdentity identity, int skin, Action onInstantiationFinished)
    {
        Log.Info("Instantiating client character model");
        var info = GlobalResources.Required.characterLocalCatalog.characterLocalCatalog[identity];

        // The number comes from a peer, which may know of skins that this build does not.
        var modelName = (info.skins.ElementAtOrDefault(skin) ?? info.skins[0]).modelName;
        var detail = GameQualityManager.CurrentGraphics == QualityLevel.LOW ? "L2" : "L1";
        RemoteAssetsManager.Required.InstantiateGameObject(
            $"{modelName}_{detail}",
            this,
            instance =>
            {
                // The load may end after this component is destroyed, and then there is nothing
                // left to attach the model to.
                if (IsDestroyed || !instance.Exists())
                    return;
                TakeModel(instance, info.characterSize);
                onInstantiationFinished();
            }
        );
    }

    public void ShowInvulnerable(float time)
    {
        blinkTween?.Kill();
        // Only whole flips count: 0.22 seconds at 0.05 each gives 4 flips, so the blink lasts 0.2
        // seconds. Even steps show the state that the blink began with and odd steps its opposite,
        // so a blink that replaces another starts from what is on screen.
        var flips = (int)(time / meshBlinkTime);
        var wasActive = currentlyMeshesActive;
        blinkTween = new Tween(this, flips * meshBlinkTime, t => SetMeshes(wasActive == ((int)(t * flips) % 2 == 0)))
            .Eased(Eases.Linear)
            .InRealTime()
            .OnComplete(() => SetMeshes(true));
    }

    public void StopInvulnerable()
    {
        // Killing the tween can leave the meshes hidden in mid-blink, so they are switched on
        // explicitly.
        blinkTween?.Kill();
        SetMeshes(true);
    }

    public void SetMeshes(bool active)
    {
        if (Model is null)
            return;
        currentlyMeshesActive = active;
        foreach (var mesh in allMeshes)
            mesh.Enabled = active;
    }

    public void GrabWeapon(Weapon weapon)
    {
        // The old weapon goes first, so a weapon without an entry in weaponModels leaves the hand
        // empty.
        RemoveWeapon();
        if (LeftHand is null || !weaponModels.TryGetValue(weapon, out var held))
            return;
        currentWeaponObject = held.model.Instantiate(LeftHand).SceneObject.At(held.positionOffset);
        currentWeaponObject.Transform.LocalRotation = held.rotation;
    }

    public void RemoveWeapon()
    {
        currentWeaponObject?.Destroy();
        currentWeaponObject = null;
    }

    protected override void OnFrame() =>
        Model?.LocalScale = Vectors.MoveTowards(Model.LocalScale, TargetModelScale, scaleChangeLerpPower * Clock.Delta);

    protected override void OnDestroy()
    {
        if (Model is not null)
            RemoteAssetsManager.Instance?.ReleaseInstantiatedGameObject(Model.SceneObject);
    }

    private void TakeModel(SceneObject instance, float characterScale)
    {
        Model = instance.Scaled(characterScale).Transform;
        Pelvis = instance.Find(PELVIS_PATH)?.Transform;
        RightHand = instance.Find(RIGHT_HAND_PATH)?.Transform;
        LeftHand = instance.Find(LEFT_HAND_PATH)?.Transform;
        allMeshes = instance.GetAllInChildren<RigidModel>();
    }

    /// <summary>A weapon, and how it sits in the hand.</summary>
    public sealed record WeaponModel(ITemplate<ISceneNode> model, Vector3 positionOffset, Quaternion rotation);
}
