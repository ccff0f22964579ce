namespace Tarnwick.Core.Runtime.Process;

/// <summary>A count-down that stands still while the application is paused, as no frames run then.</summary>
public class CountDownProcessPause(int startNumber = 0, int endNumber = 0) : CountDownBase(startNumber, endNumber)
{
    private bool isPause;

    public override void Update(float dt)
    {
        if (!(isPause && OperatingSystem.IsIOS()))
            base.Update(dt);
    }

    public override void Pause(bool isPause) => this.isPause = isPause;
}
