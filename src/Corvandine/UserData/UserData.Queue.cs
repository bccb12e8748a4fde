/*
 * Runs operations strictly one after another. Enqueue starts the queue if nothing is running;
 * ProcessOperationQueue takes the next operation and starts its worker; TestCompletion polls it on
 * each platform update. When it is complete, CurrentOperation_OnOperationComplete dispatches its
 * event, clears currentOperation and starts the next. The worker and the main thread share state
 * under operationLock.
 */
namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>
    /// A token that names this queue to the platform's critical section; operationLock is the
    /// object that threads lock and wait on.
    /// </summary>
    private static readonly object OperationCriticalSectionReference = new();
    private static readonly object operationLock = new();
    private static readonly Queue<Operation> pendingOperations = [];
    private static Operation? currentOperation;

    /// <summary>
    /// Makes every frame wait for the file worker, so that operations take the same number of frames however fast the disk is.
    /// For hosts that run in virtual time; it outlives a reset.
    /// </summary>
    public static bool Lockstep { get; set; }

    /// <summary>
    /// Stays false while an operation's handlers run, because currentOperation is cleared only
    /// after Dispatch.
    /// </summary>
    public static bool IsIdle => currentOperation is null && pendingOperations.Count == 0;

    /// <summary>Blocks until the running worker has finished, or can get no further without the main thread.</summary>
    public static void WaitForWorkers() => currentOperation?.WaitForWorker();

    internal static void KeepInStep()
    {
        if (Lockstep)
        {
            WaitForWorkers();
        }
    }

    private static void RequestReadMetadata(OperableFile file) => Request(file, Operation.Action.ReadMetadata);

    private static void RequestRead(OperableFile file) => Request(file, Operation.Action.Read);

    private static void RequestWrite(OperableFile file) => Request(file, Operation.Action.Write);

    private static void RequestUnmount(OperableFile file) => Request(file, Operation.Action.Unmount);

    private static void RequestDelete(OperableFile file) => Request(file, Operation.Action.Delete);

    private static void RequestCheckConflict(OperableFile file) => Request(file, Operation.Action.CheckConflict);

    private static void Request(OperableFile file, Operation.Action action)
    {
        Trace($"UserData:Request{action}( filename = {file.filename} )");
        Enqueue(new FileOperation(file, action), $"UserData.Request{action}( {file.filename} )");
    }

    // A request merges with a waiting one but never with the running one, so a write asked for during a write stores the newer data.
    private static void Enqueue(Operation operation, string caller)
    {
        // The dropped request is served by the equal one already waiting, so two identical waiting
        // queries raise one event between them.
        if (pendingOperations.Contains(operation))
        {
            return;
        }

        pendingOperations.Enqueue(operation);
        Trace($"{caller}: Total queued operations: {pendingOperations.Count}");
        if (currentOperation is null)
        {
            ProcessOperationQueue();
        }
    }

    private static void ProcessOperationQueue()
    {
        Trace("UserData.ProcessOperationQueue()");
        if (currentOperation is not null)
        {
            throw new InvalidOperationException("Operation queue cannot be processed if operations are currently being executed.");
        }

        // On an empty queue this also sets currentOperation to null, which lets the next Enqueue
        // start processing again.
        if (!pendingOperations.TryDequeue(out currentOperation))
        {
            Platform.ExitCriticalSection(OperationCriticalSectionReference);
            return;
        }

        Platform.EnterCriticalSection(OperationCriticalSectionReference);
        // Both subscriptions are in place before the worker starts, so its completion has a
        // listener however soon it comes.
        currentOperation.OnOperationComplete += CurrentOperation_OnOperationComplete;
        Platform.OnUpdate += TestCompletion;
        currentOperation.Execute();
        KeepInStep();
    }

    private static void TestCompletion()
    {
        KeepInStep();
        if (currentOperation is { complete: true })
        {
            // Must come before NotifyComplete, which may start the next operation and subscribe
            // TestCompletion again; removing it afterwards would take away that new subscription
            // and the next operation would never be seen to complete.
            Platform.OnUpdate -= TestCompletion;
            currentOperation.NotifyComplete();
        }
    }

    private static void CurrentOperation_OnOperationComplete(bool _)
    {
        var operation = currentOperation!;
        operation.OnOperationComplete -= CurrentOperation_OnOperationComplete;
        if (Thread.CurrentThread != Platform.mainThread)
        {
            throw new InvalidOperationException("OnOperationComplete event must be fired on the main thread.");
        }

        // A Dispatch that throws still lets the queue move on. During Dispatch currentOperation is
        // set, so requests made by handlers only wait in the queue.
        try
        {
            operation.Dispatch();
        }
        finally
        {
            // Cleared first, since ProcessOperationQueue throws while an operation is current.
            currentOperation = null;
            ProcessOperationQueue();
        }
    }

    private static void NotifyFileMounted(OperableFile file, Result result)
    {
        // The file is registered before the handlers run, so a handler that mounts it again is
        // told that it is already mounted. Only the Success bit counts here, even if Failure is
        // set too.
        if (result.IsSuccess())
        {
            MountedUserDataFiles.TryAdd(file.owner, []);
            MountedUserDataFiles[file.owner][file.filename] = file;
        }

        Log(VerbosityLevel.Info, $"UserData.OnFileMounted( {file.filename}, result = {result} )");
        OnFileMounted.RaiseEach(handler => handler(file, result));
    }
}
