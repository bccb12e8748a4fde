/*
 * Answers existence questions in three stages. Exists puts a question in the shared queue,
 * ExecuteExists settles it on a worker by adding flags to the operation, and NotifyFileExists
 * hands those flags to the subscribers. The question carries its own copy of the definition,
 * already bearing the name to look for.
 */
namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>Tells whether a file exists without mounting it, falling back on the local folder when the cloud times out.</summary>
    internal sealed class UserDataExists : Query
    {
        public static void NotifyFileExists(UserDataExistsOperationData question, Result result)
        {
            Log(VerbosityLevel.Info, $"UserData:UserDataExists.NotifyFileExists( result = {result} )");
            OnFileExists.RaiseEach(handler => handler(question.profile, question.fileDefinition, result));
        }

        public void Exists(Profiles.Profile? profile, string? filename, FileDefinition? fileDefinition)
        {
            // An explicit filename wins over the definition's: with filename "" and a definition
            // named "slot1", the copy is named "slot1".
            var copy = FileDefinition.CopyNamed(fileDefinition, string.IsNullOrEmpty(filename) ? fileDefinition?.fileName : filename);
            Log(VerbosityLevel.Info, $"UserData:UserDataExists.Exists( filename = {copy.fileName} )");
            Enqueue(
                new UserDataOperation(Operation.Action.Exists, new UserDataExistsOperationData(profile, copy)),
                $"UserData:UserDataExists.Exists( {copy.fileName} )");
        }

        public void ExecuteExists(UserDataOperation operation)
        {
            Trace("UserData:UserDataExists.ExecuteExists()");
            var (profile, definition) = (UserDataExistsOperationData)operation.operationData;
            var name = definition.fileName ?? "";
            var inCloud = definition.cloudEnabled && TakesCloudRoad(profile);
            if (!StoredFile.IsSafeName(name) || (inCloud && name == ""))
            {
                throw Failed(operation);
            }

            var listed = inCloud ? FetchFiles(operation, profile, "ExecuteExists_Platform") : null;
            // A finished listing decides alone, and so does a fetch that failed without timing
            // out, which counts as FileNotFound. Only a timeout, marked by CloudUnavailable, goes
            // on to the local check, and that flag then stays in the result beside whatever the
            // folder shows.
            if (inCloud && !operation.result.Contains(Result.CloudUnavailable))
            {
                operation.AddResult(listed is not null && FindListed(listed, name) is not null ? Result.None : Result.FileNotFound);
            }
            else if (!ExistsLocal(profile, name))
            {
                throw Failed(operation, Result.FileNotFound);
            }
        }

        private static bool ExistsLocal(Profiles.Profile? profile, string name) => new StoredFile(FolderOf(profile), name).Exists;
    }
}
