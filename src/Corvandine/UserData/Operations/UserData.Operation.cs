/*
 * Carries a queued action from start to outcome. Execute is expected to call StartWorker, whose
 * thread runs the body and ends in Complete or Fail; Dispatch then reports the gathered flags. A
 * body can park in WaitUntil, and WaitForWorker returns once the worker has ended or parked.
 */
namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>One entry of the queue. Its worker and the main thread share it under the lock of the file or query that owns it.</summary>
    public abstract class Operation(Operation.Action action, object ownerLock)
    {
        private Thread? worker;
        /// <summary>
        /// Set only while the worker is inside WaitUntil; null tells IsParked that it is not
        /// waiting.
        /// </summary>
        private Func<bool>? awaited;
        private volatile bool isComplete;
        /// <summary>
        /// Volatile so that result can be read without the lock; writers still lock, since each
        /// combines old flags with new.
        /// </summary>
        private volatile Result flags;

        public enum Action
        {
            Mount,
            ReadMetadata,
            Read,
            Write,
            Unmount,
            Delete,
            CheckConflict,
            Exists,
            Search,
        }

        public event Action<bool>? OnOperationComplete;

        public Action action { get; } = action;

        public bool complete => isComplete;

        public Result result => flags;

        public void AddResult(Result added) => Change(added, Result.None, "Cannot add results to UserDataOperation after completion.");

        public void RemoveResult(Result removed) =>
            Change(Result.None, removed, "Cannot remove results to UserDataOperation after completion.");

        public void Complete() => Finish(Result.Success);

        /// <summary>
        /// Failure is always added to the reason: Fail(CorruptData) leaves CorruptData and Failure
        /// both set.
        /// </summary>
        public void Fail(Result reason) =>
            Finish(reason != Result.Success
                ? reason | Result.Failure
                : throw new ArgumentException("UserDataOperation cannot fail on Result.Success."));

        public void NotifyComplete() => OnOperationComplete?.Invoke(true);

        internal abstract void Execute();

        /// <summary>Tells the requester the outcome, on the main thread.</summary>
        internal abstract void Dispatch();

        /// <summary>Runs the body on a new thread. A body that returns without failing succeeds; one that throws fails.</summary>
        internal void StartWorker(System.Action body, string errorPrefix)
        {
            worker = new Thread(() => Work(body, errorPrefix)) { IsBackground = true, Name = "User data" };
            worker.Start();
        }

        /// <summary>Parks the worker until the condition, which is tested under the owner's lock, holds.</summary>
        internal void WaitUntil(Func<bool> condition)
        {
            lock (ownerLock)
            {
                awaited = condition;
                // Tested again after each wake, because a pulse says only that something changed.
                // Wait gives up the lock while parked, which lets Signal in.
                while (!condition())
                {
                    Monitor.Wait(ownerLock);
                }

                awaited = null;
            }
        }

        internal void WaitForWorker()
        {
            var spinner = new SpinWait();
            // Returns at once if no worker was started; a body that neither ends nor parks keeps
            // the caller here.
            while (worker is { IsAlive: true } && !IsParked())
            {
                spinner.SpinOnce();
            }
        }

        private bool IsParked()
        {
            lock (ownerLock)
            {
                // A null condition compares as not false, so a running worker is not parked. A
                // condition that already holds gives the same answer, as that worker is about to
                // go on.
                return awaited?.Invoke() == false;
            }
        }

        private void Work(System.Action body, string errorPrefix)
        {
            try
            {
                body();
                // A body may finish the operation itself, as ExecuteUnmount does; one that called
                // Fail must not gain Success as well.
                if (!complete)
                {
                    Complete();
                }
            }
            catch (OperationCanceledException)
            {
                // Failed has already added its specific reason before throwing, so this only adds
                // Failure and ends the operation without an error log.
                Fail(Result.Failure);
            }
            catch (Exception error)
            {
                Log(VerbosityLevel.Error, $"{errorPrefix}{error.Message}\n{error.StackTrace}");
                Fail(Result.Failure);
            }
        }

        private void Change(Result added, Result removed, string tooLate)
        {
            lock (ownerLock)
            {
                flags = isComplete ? throw new InvalidOperationException(tooLate) : (flags | added) & ~removed;
            }
        }

        private void Finish(Result added)
        {
            lock (ownerLock)
            {
                // Flags are written before isComplete, so a reader without the lock that sees
                // completion also sees these flags.
                flags |= added;
                isComplete = true;
            }
        }
    }
}
