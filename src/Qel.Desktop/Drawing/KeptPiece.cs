namespace Qel.Desktop;

/// <summary>
/// A piece of the present map's texels as the kept map holds it: the texels there, and the whole widths of the map
/// taken off across and up to bring it onto them.
/// </summary>
internal readonly record struct KeptPiece(
    (int Left, int Bottom, int Right, int Top) Texels,
    int WrapsAcross,
    int WrapsUp
);
