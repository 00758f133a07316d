// Two versions of one record. Files name a record by its bare class name, so a file of the older
// version reads as the newer one.
#pragma warning disable CA1051, SA1401, SA1403 // Plain save records; two versions side by side on purpose.
namespace WhiskerBistro.Engine.Tests.Storage.Older
{
    [Serializable]
    public sealed class PlayerShape
    {
        public int star;
        public int fish;
        public float volume;
        public int removed;
        public Dictionary<int, int>? counts;
    }
}

namespace WhiskerBistro.Engine.Tests.Storage.Newer
{
    public sealed class PlayerShape
    {
        public int star;
        public int fish;
        public bool volume = true;
        public int added = 5;
        public Dictionary<int, float>? counts;
    }
}
namespace WhiskerBistro.Engine.Tests.Storage.Later
{
    using WhiskerBistro.Engine.Storage;

    /// <summary>The older shape grown the declared way: one field added, one dropped.</summary>
    [SaveFieldsRemoved("removed")]
    public sealed class PlayerShape
    {
        public int star;
        public int fish;
        public float volume;
        [SaveFieldAdded]
        public int added = 5;
        public Dictionary<int, int>? counts;
    }
}
#pragma warning restore CA1051, SA1401, SA1403
