namespace Qel;

/// <summary>Which of a table's load operations a step calls.</summary>
internal enum TableStepKind
{
    Usual,
    BaseFile,
    DeviceBlock,
}
