using System.Collections;

namespace Qel;

/// <summary>The loading of one file into its table.</summary>
/// <param name="Before">Builds the lookups whose tables the earlier steps have completed.</param>
internal sealed record TableLoadStep(
    object Table,
    string FileName,
    bool KeepData = true,
    TableStepKind Kind = TableStepKind.Usual,
    Action[]? Before = null
)
{
    public IEnumerator Load() =>
        (Kind, Table) switch
        {
            (TableStepKind.BaseFile, IExtendedTable table) => table.BaseLoad(FileName, KeepData),
            (TableStepKind.DeviceBlock, CGameTable.CGameConfig config) => config.LoadDeviceBlock(FileName),
            (_, ITableContainer table) => table.Load(FileName, KeepData),
            _ => ((CGameTable.TableWithoutIndex)Table).Load(FileName),
        };
}
