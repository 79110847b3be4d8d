namespace Qel;

public sealed partial class CQuestManager
{
    /// <summary>A quest's talk or popup that waits to come, in its place in the wait.</summary>
    private sealed class HeldBox(long order, bool isAsked)
    {
        /// <summary>Boxes come in the order that they began to wait in.</summary>
        public long Order { get; } = order;

        /// <summary>
        /// The player asked for it by a tap on the quest's row, and it waited only for another quest's box to close: it
        /// comes then whatever the fight, and stays, as if it had opened at the tap.
        /// </summary>
        public bool IsAsked { get; set; } = isAsked;

        /// <summary>It was on screen, and stepped aside for a fight: it comes before all those that wait.</summary>
        public bool HasSteppedAside => Order < 0;

        public Routine? Wait { get; set; }

        /// <summary>Still waiting; one whose wait is being started is.</summary>
        public bool IsWaiting => Wait is not { IsDone: true };
    }
}
