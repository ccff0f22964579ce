namespace Tarnwick.Extend;

/// <summary>A call to an outside service that ends on a later frame.</summary>
public sealed class ServiceOperation
{
    public bool IsDone { get; private set; }
    public bool HasFailed { get; private set; }

    public static ServiceOperation EndingNextFrame(bool fails = false)
    {
        var operation = new ServiceOperation();
        MainThreadQueue.Post(() => (operation.IsDone, operation.HasFailed) = (true, fails));
        return operation;
    }

    public Wait UntilDone() => Wait.Until(() => IsDone);
}
