namespace Corvandine.Framework20;

public static partial class UserData
{
    // The roads of a write and a delete through the saved-games service.
    public sealed partial class OperableFile
    {
        private void ExecuteWrite_Platform(byte[] serializedData)
        {
            const string Road = nameof(ExecuteWrite_Platform);
            Report(VerbosityLevel.Hyper, Road);
            if (!TakesCloudRoad)
            {
                Write_Default(serializedData);
                return;
            }

            // The cloud copy is worth making even when the disk refuses.
            NoteUncommitted(serializedData);
            var saved = SaveLocal(serializedData);
            Running.AddResult(saved);
            if (saved.IsSuccess())
            {
                GoOffline(serializedData);
            }

            // A launch that only reads asks the service for no change, whatever its storage would answer.
            if (ReadOnly)
            {
                Report(VerbosityLevel.Info, Road, "The files are only read, so nothing is committed.");
                throw Failed();
            }

            if (OpenToChange(Road, "save"))
            {
                // The open may have shown, or handed the service, another copy than the note names: the note says so before the commit,
                // which the game may not live to see.
                Rejudge();
                if (!CommitOver(Loss.CommitOfSave, known.Holds, null, serializedData, Road))
                {
                    throw Failed();
                }

                (lastCloudFile, lastOnlineState) = (new BackupFile(this, serializedData), ReconciliationOnlineState.Online);
                known.See(serializedData);
                Committed(serializedData, saved.IsSuccess());
            }

            if (saved.IsFailure())
            {
                throw Failed();
            }
        }

        private void ExecuteDelete_Platform()
        {
            const string Listing = "Delete_Platform";
            const string Road = nameof(ExecuteDelete_Platform);
            Report(VerbosityLevel.Hyper, Listing);
            Delete_Default();
            if (!TakesCloudRoad)
            {
                return;
            }

            if (ReadOnly)
            {
                Report(VerbosityLevel.Info, Road, "The files are only read, so nothing is deleted.");
                throw Failed();
            }

            if (!FetchFiles(Listing))
            {
                if (!known.ListingAnswered)
                {
                    Report(VerbosityLevel.Info, Listing, "The saved games could not be listed, so the service's copy is not deleted.");
                    throw Failed();
                }

                Report(VerbosityLevel.Hyper, Listing, "Did not fetch file, so already deleted");
            }
            else if (OpenToChange(Road, "delete"))
            {
                var deleted = RunStep(Platform_OnUpdate_DeleteFile, Road, "Begin read, hook up event");
                Report(VerbosityLevel.Hyper, Road, $"delete finished, success [{deleted}]");
                lastCloudFile = deleted ? null : throw Failed();
                known.See(null);
            }
        }

        /// <summary>
        /// Keeps the service's copy that these bytes go over as its road decides, then hands them over and says whether they were taken;
        /// not after a read that missed what it holds, perhaps a save that no file here holds, nor while that is owed a copy not made.
        /// </summary>
        private bool CommitOver(Loss loss, byte[]? service, IReadOnlyList<string>? unknown, byte[] bytes, string road)
        {
            KeepLoser(loss, service, unknown, bytes);
            if (known.Missed && !known.Seen)
            {
                Report(VerbosityLevel.Info, road, "The service's copy could not be read, so it is not written over.");
                return false;
            }

            KeepOwed(service);
            if (!MayGoOver(service, Place.Service))
            {
                Report(VerbosityLevel.Info, road, "The service's bytes could not be kept aside, so they are not written over.");
                return false;
            }

            var committed = RunStep(() => Platform_OnUpdate_CommitFile(bytes), road, "Begin commit, hook up event");
            Report(VerbosityLevel.Hyper, road, $"commit finished, success [{committed}]");
            return committed;
        }

        /// <summary>False when a conflict went the service's way, so that its version must stand.</summary>
        private bool OpenToChange(string road, string change)
        {
            if (!OpenFile(road, ReconciliationOperationType.Save))
            {
                throw Failed();
            }

            if (reconciliationResolutionType != ReconciliationResolutionType.Remote)
            {
                return true;
            }

            // The service keeps its version, which the game's record need not have been made from.
            Report(VerbosityLevel.Info, road, $"Reconciled with remote data from Google Play Games, skipping {change}");
            Reweigh(judgedAgainst: null);
            return false;
        }
    }
}
