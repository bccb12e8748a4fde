/*
 * Carries one existence or search question through the queue, from worker to event. Execute starts
 * a worker that runs the matching query object, which gathers flags in this operation's result.
 * Once the queue sees the operation complete, Dispatch passes that result to the event that fits
 * the type of operationData.
 */
namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>An existence or search query in the queue. Two are equal when they ask the same.</summary>
    public sealed class UserDataOperation(Operation.Action action, object operationData) : Operation(action, operationLock)
    {
        public object operationData { get; } = operationData;

        public override bool Equals(object? obj) =>
            obj is UserDataOperation other && action == other.action && operationData.Equals(other.operationData);

        /// <summary>
        /// Built from the same two values as Equals, so equal operations share a hash.
        /// </summary>
        public override int GetHashCode() => action.GetHashCode() ^ operationData.GetHashCode();

        internal override void Execute()
        {
            // Both query objects are read before the worker starts, so it keeps using this pair
            // even if ResetStatics replaces the static fields meanwhile.
            var (exists, search) = (userDataExists, userDataSearch);
            lock (operationLock)
            {
                if (currentOperation is null)
                {
                    throw new InvalidOperationException(
                        "ExecuteUserDataOperation_Platform cannot be called if currentUserDataOperation is null.");
                }

                StartWorker(action == Action.Exists ? () => exists.ExecuteExists(this) : () => search.ExecuteSearch(this), errorPrefix: "");
            }
        }

        internal override void Dispatch()
        {
            if (operationData is UserDataExistsOperationData question)
            {
                UserDataExists.NotifyFileExists(question, result);
            }
            else
            {
                UserDataSearch.NotifySearchCompleted((UserDataSearchOperationData)operationData, result);
            }
        }
    }
}
