namespace Vardelo;

public sealed partial class BisimManager
{
    /// <summary>One chatter: a few lines spoken in turn.</summary>
    public sealed class BisimReceiveStruct
    {
        public float waitforStart;

        /// <summary>Interrupts a chatter that is playing.</summary>
        public bool priority;
        public data[] datas = [];

        /// <summary>Runs after the last line.</summary>
        public EventList UltimateEvent = [];

#pragma warning disable CS8981 // An established name.
        /// <summary>One line.</summary>
        public sealed class data
#pragma warning restore CS8981
        {
            public string text = "";

            /// <summary>Shown in the Persian text field.</summary>
            public bool newFontFarsi;
            public SoundClip? voice;

            /// <summary>Seconds that a line without a voice stays up.</summary>
            public float duration;
            public BisimTalker talker;
            public BisimTalkerSide talkerSide;
            public EventList EndEvents = [];
        }
    }

    /// <summary>A speaker's portraits, talking and listening.</summary>
    public struct BisimTalkerDataStruct
    {
        public string? name;
        public BisimTalker type;
        public Picture? sprOn;
        public Picture? sprOff;
    }

    /// <summary>The stock chatters for one occasion.</summary>
    public sealed class BisimReceiveDefinedStruct
    {
        public string name = "";
        public BisimDefaultReceive type;
        public BisimReceiveStruct[] BisimRecieve = [];
    }

    /// <summary>A portrait slot. The picture's parent is its frame, which shows only around whoever is talking.</summary>
    public sealed class RefTalkerStruct
    {
        public required PictureView img;
        public BisimTalker type;

        internal void Fill(BisimTalkerDataStruct talker, bool lit)
        {
            type = talker.type;
            img.Object.On = type != BisimTalker.None;
            if (type == BisimTalker.None)
                return;

            img.Picture = lit ? talker.sprOn : talker.sprOff;
            img.Object.Parent?.On = lit;
        }
    }
}
