namespace ZuEngine.ObjPool.Mini;

public static class ObjPoolMini
{
    /// <summary>The minimal pool: a row of copies, of which the inactive ones are free.</summary>
    public sealed class SimplePoolDataClass
    {
        public required Template templateObject;
        public int count = 10;

        /// <summary>Grow when every copy is in use.</summary>
        public bool explotionMode = true;

        /// <summary>Reset a copy's scale each time it is handed out.</summary>
        public bool scaleIsOne;
        public SceneObject? parent;

        private SceneObject[] objs = [];
        private bool inited;

        /// <summary>Hands out a copy; null when all are in use and the pool may not grow.</summary>
        public SceneObject? GetObj
        {
            get
            {
                var copy = Array.Find(objs, candidate => !candidate.On);
                bool reused = copy is not null;
                if (!reused && explotionMode)
                {
                    copy = templateObject.Spawn(parent);
                    objs = ArrayHelper.AddItem(objs, copy);
                }

                if (scaleIsOne)
                    copy?.LocalScale = Vector3.One;
                if (reused)
                    copy?.On = true;
                return copy;
            }
        }

        /// <summary>Assign a copy to take it back.</summary>
        public SceneObject Kill
        {
            set => value.On = false;
        }

        public void Init(SceneObject? holder)
        {
            if (inited)
                return;

            inited = true;
            parent = holder ?? parent;
            objs = new SceneObject[count];
            for (int i = 0; i < count; i++)
            {
                objs[i] = templateObject.Build();
                objs[i].On = false;
                if (parent is not null)
                    objs[i].LocalScale = Vector3.One;
                objs[i].Wake(parent);
            }
        }

        public void KillAll()
        {
            foreach (var copy in objs)
                Kill = copy;
        }
    }
}
