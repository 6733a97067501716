using Engine.Core;
using Engine.Runtime;
using Engine.Scenes;

namespace com.norlix.svaddiction.utils;

public sealed partial class Timer
{
    /// <summary>The hidden component that steps every live timer once per frame, in registration order.</summary>
    public sealed class TimerManager : Behaviour
    {
        private List<Timer> _timers = [];
        private List<Timer> _timersToAdd = [];

        /// <summary>Queues a timer; it joins the others at the start of the next update.</summary>
        public void RegisterTimer(Timer timer) => _timersToAdd.Add(timer);

        public void CancelAllTimers()
        {
            foreach (var timer in _timers)
            {
                timer.Cancel();
            }

            _timers = [];
            _timersToAdd = [];
        }

        public void PauseAllTimers() => _timers.ForEach(t => t.Pause());

        public void ResumeAllTimers() => _timers.ForEach(t => t.Resume());

        protected override void Awake() => Player.Current.Scenes.SceneUnloaded += OnSceneUnloaded;

        protected override void OnDestroy() => Player.Current.Scenes.SceneUnloaded -= OnSceneUnloaded;

        protected override void Update()
        {
            if (_timersToAdd.Count > 0)
            {
                _timers.AddRange(_timersToAdd);
                _timersToAdd.Clear();
            }

            // An action may cancel everything, which swaps the list; finish stepping the old one.
            var stepping = _timers;
            foreach (var timer in stepping)
            {
                timer.Step();
            }

            _timers.RemoveAll(t => t.isDone);
        }

        private void OnSceneUnloaded(Scene scene)
        {
            var kept = new List<Timer>(_timers.Count);
            foreach (var timer in _timers)
            {
                if (timer.IsBoundObjectGone)
                {
                    timer.Cancel();
                }
                else if (!timer.isDone)
                {
                    kept.Add(timer);
                }
            }

            _timers = kept;
        }
    }
}
