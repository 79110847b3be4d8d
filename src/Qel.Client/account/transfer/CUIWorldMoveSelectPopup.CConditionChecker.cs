/*
 * Turns the server's check results into rows and a verdict. Show clears the old rows, adds one for
 * each check that applies, and announces a verdict only if the number of rows is the one
 * WorldMoveManager expects. The verdict goes to the two result labels and, through Judged, to the
 * popup's next button.
 */
namespace Qel;

public sealed partial class CUIWorldMoveSelectPopup
{
    /// <summary>The checklist, with its verdict.</summary>
    public sealed class CConditionChecker
    {
        public readonly List<CUIWorldMoveConditionSlot> listSlot = [];
        public CUIWorldMoveConditionSlot baseSlot;
        public Transform trContent;
        public Label txtFinalResTrue;
        public Label txtFinalResFalse;
        public Action<bool>? Judged;

        /// <summary>
        /// An empty list counts as not transferable; TrueForAll alone would say true for it.
        /// </summary>
        public bool IsTransferable() => listSlot.Count > 0 && listSlot.TrueForAll(row => row.m_bIsTransferable);

        public void Show(CNetData.StWorldMoveCheckData data)
        {
            Clear();
            // Starts at 1 because entry 0 stands for no check. Item checks appear only if the
            // ServerTransCheckItem table has their type, while content checks are always shown.
            for (int type = 1; type < data.m_byMoveRet.Length; type++)
            {
                if (CGameTable.ServerTransCheckItem.IsKey((uint)type))
                    SetCondition(row => row.SetConditionSlot((EWorldMoveItemCheckType)type, data.m_byMoveRet[type]));
            }
            for (int type = 1; type < data.m_byMoveRetEx.Length; type++)
                SetCondition(row => row.SetConditionSlot((EWorldMoveContentCheckType)type, data.m_byMoveRetEx[type]));

            // With 4 item types in the table, 4 + 11 = 15 rows are expected. On any other count
            // the verdict stays open, as Clear left it.
            if (listSlot.Count == WorldMoveManager.s_Instance.GetTotalConditionCount())
                Announce(IsTransferable());
        }

        public void Clear()
        {
            foreach (var row in listSlot)
                row.Node.SetActive(false);
            listSlot.Clear();
            Announce(null);
        }

        private void Announce(bool? verdict)
        {
            // Null means undecided: it equals neither true nor false, so both labels are hidden
            // and Judged receives false.
            Judged?.Invoke(verdict == true);
            txtFinalResTrue.Node.SetActive(verdict == true);
            txtFinalResFalse.Node.SetActive(verdict == false);
        }

        /// <summary>Adds a row to the checklist, filled with one check of whichever kind.</summary>
        private void SetCondition(Action<CUIWorldMoveConditionSlot> fill)
        {
            var row = CUIUtile.GetPool(trContent, baseSlot);
            row.Node.SetActive(true);
            fill(row);
            listSlot.Add(row);
        }
    }
}
