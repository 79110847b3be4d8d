namespace Qel;

/// <summary>
/// A line entered while it could not go out, with the channel and the whisper's name that it was entered for: the
/// player may turn to another channel while it waits, or the new map turn the chat to its own.
/// </summary>
internal readonly record struct WaitingLine(string Text, CUIChatting.EChatType Channel, string WhisperName);
