namespace com.norlix.stelvane;

public sealed partial class GameEventMgr
{
    /// <summary>The listeners of one combined key, in subscription order.</summary>
    public sealed class ListenerWrap
    {
        private LinkedList<OnEvent>? mEventList;

        public bool Add(OnEvent listener)
        {
            mEventList ??= new LinkedList<OnEvent>();
            if (mEventList.Contains(listener))
            {
                return false;
            }

            mEventList.AddLast(listener);
            return true;
        }

        public void Remove(OnEvent listener) => mEventList?.Remove(listener);

        public bool Fire(int key, object[] param)
        {
            if (mEventList is null)
            {
                return false;
            }

            var node = mEventList.First;
            while (node is not null)
            {
                var next = node.Next;
                node.Value(key, param);

                // A listener may unsubscribe itself (or others) while it runs; a node that left the
                // list no longer knows its successor, so the one remembered before the call is used.
                node = node.List == mEventList && node.Next is not null ? node.Next : next;
            }

            return true;
        }
    }
}
