namespace Vardelo;

public sealed partial class DataBaseManager
{
    /// <summary>A record that keeps each of its fields under a key of its own.</summary>
    public interface IDataProccessDataBaseItem
    {
        /// <summary>Reads every field, creating missing keys from the current values.</summary>
        void Load();

        void Save();
    }
}
