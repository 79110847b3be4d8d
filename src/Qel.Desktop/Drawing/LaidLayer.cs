namespace Qel.Desktop;

/// <summary>A layer to lay over a finished picture, and where it holds anything at all.</summary>
/// <param name="Layer">Its colours are already multiplied by their cover.</param>
/// <param name="Covered">The boxes where it may hold something, in whole pixels.</param>
/// <param name="Bare">The other boxes, where it holds nothing.</param>
internal readonly record struct LaidLayer(Surface Layer, IReadOnlyList<Rect> Covered, IReadOnlyList<Rect> Bare);
