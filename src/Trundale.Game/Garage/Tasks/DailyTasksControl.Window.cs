/*
 * Writes the three slots to the pause window: ShowRow fills a slot's text, progress and reward,
 * and ShowSlotState picks the menu call for its state. Data flows only from Slots to NGameMenu, so
 * a slot must be filled before its row or state is shown. Without a menu nothing is drawn.
 */
using System.Globalization;

namespace Trundale.Game.Garage;

// The rows of the pause window's daily-task tab.
public sealed partial class DailyTasksControl
{
    public void UpdateDailyTasksWindow()
    {
        if (NGameMenu.Instance is not { } menu)
            return;
        ShowRow(menu.L_DailyTask_1, menu.L_ProgressOfDailyTask_1, menu.L_AmountRewardOfDailyTask_1, Slots[0]);
        ShowRow(menu.L_DailyTask_2, menu.L_ProgressOfDailyTask_2, menu.L_AmountRewardOfDailyTask_2, Slots[1]);
        ShowRow(menu.L_DailyTask_3, menu.L_ProgressOfDailyTask_3, menu.L_AmountRewardofDailyTask_3, Slots[2]);
    }

    private void ShowRow(Label? text, Label? progress, Label? reward, DailyTaskSlot slot)
    {
        // An id outside the table leaves the label's text as it was. With an empty table even a
        // new slot's id 0 fails this test, so the row lookup is never reached.
        if (slot.Id >= 0 && slot.Id < RowCount)
            text?.Node.Get<LocalizedUILabel>()?.UpdateLabel(dailyTasksData.dailyTasksData[slot.Id].name);
        progress?.Text = $"{slot.Progress} / {slot.Target}";
        reward?.Text = slot.Reward.ToString("N0", CultureInfo.InvariantCulture);
    }

    private void ShowSlotState(int k)
    {
        if (NGameMenu.Instance is not { } menu)
            return;
        // NotToday matches no arm, so the slot's marks stay as they are.
        Action? show = (k, Slots[k].State) switch
        {
            (0, DailyTaskState.InProgress) => menu.ShowTask1_NotCompleted,
            (0, DailyTaskState.Ready) => menu.ShowTask1_ReadyToGet,
            (0, DailyTaskState.Taken) => menu.ShowDailyTask1_Comleted,
            (1, DailyTaskState.InProgress) => menu.ShowTask2_NotCompleted,
            (1, DailyTaskState.Ready) => menu.ShowTask2_ReadyToGet,
            (1, DailyTaskState.Taken) => menu.ShowDailyTask2_Comleted,
            (2, DailyTaskState.InProgress) => menu.ShowTask3_NotCompleted,
            (2, DailyTaskState.Ready) => menu.ShowTask3_ReadyToGet,
            (2, DailyTaskState.Taken) => menu.ShowDailyTask3_Comleted,
            _ => null,
        };
        show?.Invoke();
    }

    /// <summary>
    /// Reads updateTasks_value, so callers set that first; only 1 hides the button.
    /// </summary>
    private void ShowRefreshButton() => NGameMenu.Instance?.B_UpdateDailyTasks?.Node.SetActive(updateTasks_value != 1);
}
