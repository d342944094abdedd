namespace Korvastil.Game.Core.States;

/// <summary>
/// Switches between the game's states: exit, save, enter. A request made during a switch is parked in a single slot, where the
/// last one wins, and is carried out when that switch is over.
/// </summary>
public sealed class StateMachineScene : IStateMachine, ISave
{
    private const string StartScenarioSaveKey = "StartScenario";

    private readonly Dictionary<Type, IState> _states = [];
    private Type? _switchingTo;
    private Type? _queuedState;

    public static IStateMachine? Instance => User.TryGet<StateMachineScene>(out var machine) ? machine : null;

    public IState? CurrentState { get; private set; }

    public bool IsTransitioning => _switchingTo is not null;

    /// <summary>True while the board, a location or the attic is up and no switch is under way: the player can play.</summary>
    public bool IsPlayable => !IsTransitioning && CurrentState is MergeState or LocationState or RoomState;

    public StartScenarioSaveData ScenarioSaveData { get; private set; } = new();

    public void RegisterState<T>(T state) where T : IState => _states[typeof(T)] = state;

    /// <summary>True from the moment the state's entry begins.</summary>
    public bool IsInState<T>() where T : IState => CurrentState is T;

    public FrameTask ChangeState<T>() where T : IState => ChangeState(typeof(T));

    public async FrameTask ChangeState(Type stateType)
    {
        if (IsTransitioning)
        {
            Park(stateType);
            return;
        }

        _switchingTo = stateType;
        try
        {
            await Switch(stateType);
        }
        finally
        {
            _switchingTo = null;
        }

        if (_queuedState is { } parked)
        {
            _queuedState = null;
            await ChangeState(parked);
        }
    }

    public StartScenarioSaveData GetStartScenario() => ScenarioSaveData;

    public void SetStartScenario(StartScenarioSaveData data) => ScenarioSaveData = data;

    public void SetupDefaults()
    {
        ScenarioSaveData = new StartScenarioSaveData();
        Save();
    }

    public void Save() => User.Get<SaveManager>()?.SetValue(StartScenarioSaveKey, ScenarioSaveData);

    public void Load()
    {
        if (User.Get<SaveManager>()?.GetValue<StartScenarioSaveData>(StartScenarioSaveKey) is { } stored)
            ScenarioSaveData = stored;
        else
            SetupDefaults();
    }

    private void Park(Type stateType)
    {
        var isDoubleClick = stateType == _switchingTo && _states.GetValueOrDefault(stateType) is { CanFollowItself: false };
        if (!isDoubleClick)
            _queuedState = stateType;
    }

    private async FrameTask Switch(Type stateType)
    {
        if (CurrentState is not null)
        {
            await CurrentState.Exit();
            User.Get<SaveManager>()?.Save();
        }

        CurrentState = _states.GetValueOrDefault(stateType)
                       ?? throw new KeyNotFoundException($"State {stateType.Name} not registered!");
        await CurrentState.Enter();
    }
}
