namespace Tumbleroo.Gameplay.Characters;

/// <summary>One racer in a match, whether this peer simulates it or only shows it.</summary>
public abstract partial class RunnerPlayer
{
    static RunnerPlayer() => FrameLoop.Resetting += () => OnRunnerPlayerAttached = null;

    protected RunnerPlayer(RunnerPlayerManager playerManager)
    {
        PlayerManager = playerManager;
        Transform = playerManager.Transform;
        RenderTransform = playerManager.SceneObject.Children[0].Transform;
        Entity = playerManager.Entity;
        State = playerManager.State;
        Token =
            Entity.AttachToken as PlayerInstantiationToken ?? throw new NetworkException($"{Entity} names no racer");
        Components = playerManager.Require<RunnerPlayerReferenceHolder>();
        EmoteController = playerManager.Require<EmoteController>();
        ModelController = Part<CharacterModelController>();
        PathManager = new CharacterPathManager(this);
        PassiveAbilitiesManager = new PassiveAbilitiesManager(this);
    }

    public static event Action<RunnerPlayer>? OnRunnerPlayerAttached;

    public event Action<ItemInstance>? OnItemUsed;

    public event Action? OnPlayerFinished;

    public Action? OnTeleported { get; set; }

    public Action? OnEnteredPipelike { get; set; }

    public RunnerPlayerManager PlayerManager { get; }

    public NetworkEntity Entity { get; }

    public ICharacterState State { get; }

    /// <summary>The simulated pose.</summary>
    public Transform Transform { get; }

    public CharacterPathManager PathManager { get; }

    public PassiveAbilitiesManager PassiveAbilitiesManager { get; }

    public int PlayerID => (int)Token.playerID;

    public CharacterIdentity Identity => Token.identity;

    public int Skin => Token.skin;

    public string PlayerName => Token.playerName;

    public Color PlayerColor => Token.playerColor;

    /// <summary>The racer of the person at this screen.</summary>
    public bool IsMyPlayer { get; private set; }

    public bool IsControlled => GlobalResources.IsSinglePlayer ? IsMyPlayer : Entity.IsControlled;

    /// <summary>False once it has been put out of the race.</summary>
    public bool IsActive { get; private set; } = true;

    public CalculatedStats Stats { get; set; }

    public FinishPlayerType FinishPlayerType { get; set; }

    public bool HasFinishedTheRace
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;
            OnPlayerFinished?.Invoke();
            PlayerFinishedTheRace();
        }
    }

    protected PlayerInstantiationToken Token { get; }

    /// <summary>Upright, looking along the course.</summary>
    public static Quaternion Facing(bool right) => right ? facingRight : facingLeft;

    public virtual void Attached()
    {
        SetUpEmotes();
        Transform.Rotation = Facing(right: true);
        IsMyPlayer = GlobalResources.IsSinglePlayer ? PlayerID == 0 : MatchNetwork.IsClient && Entity.HasControl;
        GameController.Required.Players[PlayerID] = this;
        GameController.Required.PlayersByPosition[PlayerID] = this;

        ModelController.Init(Identity, Skin, () => PlayerManager.Player.OnModelControllerInitialized());
        State.Transform.Bind(Transform, RenderTransform);
        SetupStats(Token.stats);
        OnRunnerPlayerAttached?.Invoke(this);
    }

    /// <summary>At the end of the frame, when every racer that came with this one has attached.</summary>
    public virtual void AfterAttached() => PassiveAbilitiesManager.SetupPassiveAbilities(Token.passiveAbilities);

    /// <summary>Builds this tick's command, on the peer that controls the racer.</summary>
    public virtual void SimulateController() { }

    public virtual void ExecuteCommand(CharacterCommands command, bool resetState) { }

    public virtual void OnFrame() { }

    public virtual void OnDestroy() => Components.PlayerNameDisplay.OrNull()?.SceneObject.Destroy();

    public void SetupStats(CharacterStats stats) => Stats = CalculateStats(stats);

    public void UseItem(ItemInstance item) => OnItemUsed?.Invoke(item);

    /// <summary>Leaves an inert object, which keeps its seat.</summary>
    public void DisablePlayer()
    {
        if (!IsActive)
            return;
        Log.Info($"Disable player: {PlayerID}");
        IsActive = false;
        foreach (var child in Transform.SceneObject.Children)
            child.Active = false;

        // The label has left the racer's tree, so as not to turn with it.
        Components.PlayerNameDisplay.SceneObject.Active = false;
        PlayerManager.Enabled = false;
        Transform.Require<CharacterMotor>().Enabled = false;
        Transform.Require<Collider>().Enabled = false;
        if (!MatchNetwork.IsHost)
            return;

        // A launcher's host has no racer of its own, and watches one that is still in.
        if (!GlobalResources.IsWorkingAsClient)
            GameController.Required.Racers.FirstOrDefault(racer => racer.IsActive)?.InitCamera();

        var evnt = EV_DisablePlayer.Create(GlobalTargets.Everyone);
        evnt.PlayerID = PlayerID;
        evnt.Send();
    }

    protected virtual void PlayerFinishedTheRace() { }

    /// <summary>Steps into the place of another kind of racer on the same entity, which has attached already.</summary>
    protected void TakeSeatOf(RunnerPlayer previous)
    {
        (Stats, IsActive, AnimatorController) = (previous.Stats, previous.IsActive, previous.AnimatorController);
        PathManager.Setup(previous.PathManager.NumLaps);
        PathManager.CurrentRacePosition = previous.PathManager.CurrentRacePosition;

        var match = GameController.Required;
        match.Players[PlayerID] = this;
        if (match.PlayersByPosition.IndexOf(previous) is >= 0 and var place)
            match.PlayersByPosition[place] = this;
        if (!previous.HasFinishedTheRace)
            return;
        FinishPlayerType = previous.FinishPlayerType;
        HasFinishedTheRace = true;
    }

    protected T Part<T>()
        where T : Component =>
        Transform.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Transform.SceneObject} holds no {typeof(T).Name}.");
}
