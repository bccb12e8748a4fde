namespace Corvandine.Framework20;

public static partial class UserData
{
    /// <summary>
    /// What a mounted file and a snapshot of one do alike with their key table: a change is written at once when its write mode
    /// says so.
    /// </summary>
    public abstract class KeyedFile
    {
        private protected KeyedFile(KeyTable data) => this.data = data;

        private protected KeyTable data { get; }

        public T Get<T>(string key, T defaultValue) => data.Get(key, defaultValue);

        public bool Contains(string key) => data.Contains(key);

        public void Set<T>(string key, T value, WriteMode writeMode)
        {
            data.Set(key, value);
            Log(VerbosityLevel.Info, DescribeSet(key, writeMode));
            WriteIfDue(writeMode);
        }

        public void Remove(string key, WriteMode writeMode)
        {
            data.Remove(key);
            WriteIfDue(writeMode);
        }

        public void RemoveAll(WriteMode writeMode)
        {
            data.Clear();
            WriteIfDue(writeMode);
        }

        public abstract void Write();

        /// <summary>The log line of a <see cref="Set"/>.</summary>
        private protected abstract string DescribeSet(string key, WriteMode writeMode);

        private void WriteIfDue(WriteMode writeMode)
        {
            if ((writeMode == WriteMode.System ? SystemWriteMode : writeMode) == WriteMode.Immediate)
            {
                Write();
            }
        }
    }
}
