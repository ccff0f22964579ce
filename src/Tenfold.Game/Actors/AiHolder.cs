namespace Tenfold.Game.Actors;

/// <summary>Owns an actor's AI: a fresh one for each level, dropped when the actor dies.</summary>
public abstract class AiHolder : Component
{
    public AIBehaviour? AiBehaviour { get; private set; }

    public void InitAiBehaviour() => AiBehaviour = CreateAi();

    public void StartCalculate() => AiBehaviour?.StartCalculating();

    public void PauseCalculate(bool isPause) => AiBehaviour?.Pause(isPause);

    public void OnUpdate(float dt) => AiBehaviour?.Update(dt);

    public void StopCalculate()
    {
        AiBehaviour?.Stop();
        AiBehaviour?.Dispose();
        AiBehaviour = null;
    }

    protected abstract AIBehaviour CreateAi();
}
