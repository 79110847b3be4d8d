namespace Qel;

/// <summary>What a <see cref="ScrollRing"/> asks of the view that it serves.</summary>
internal interface IScrollRingOwner
{
    List<SceneObject> Entries { get; }
    int DefaultMaxItemCount { get; }
    int DataCount { get; }
    bool SwitchInfiniteScroll { get; }

    /// <summary>The share of a slot that the content must sink before an entry goes back to the top.</summary>
    float UpThreshold { get; }

    /// <summary>The share of a slot that each catch-up step upward makes good.</summary>
    float CatchUpShare { get; }

    void Fill(int dataIndex, SceneObject entry);

    void OnEndReached();
}
