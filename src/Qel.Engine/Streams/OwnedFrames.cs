/*
 * Turns a FrameStream into an observable bound to a component. Each subscription registers its own
 * work item, whose return value tells the stream whether to keep it.
 */
using R3;

namespace Qel.Engine;

/// <summary>A value for each frame in which an object is active. It completes when its owner is destroyed.</summary>
internal sealed class OwnedFrames(Component owner, FrameStream stream, bool whileInactive) : Observable<Unit>
{
    protected override IDisposable SubscribeCore(Observer<Unit> observer)
    {
        var subscription = new Subscription(owner, observer, whileInactive);
        stream.Register(subscription);
        return subscription;
    }

    private sealed class Subscription(Component owner, Observer<Unit> observer, bool whileInactive)
        : IFrameRunnerWorkItem,
            IDisposable
    {
        private bool _isDisposed;

        public bool MoveNext(long frameCount)
        {
            // Checked before the owner, so a disposed subscription ends without a completion.
            if (_isDisposed)
                return false;
            if (owner.IsDestroyed)
            {
                observer.OnCompleted();
                return false;
            }
            // An inactive owner only skips the value; the item stays registered and resumes once
            // the owner is active.
            if (whileInactive || owner.Node.IsActiveInScene)
                observer.OnNext(Unit.Default);
            return true;
        }

        /// <summary>
        /// Only sets the flag; the stream drops the item at its next turn, so disposal within a run
        /// does not shift the list.
        /// </summary>
        public void Dispose() => _isDisposed = true;
    }
}
