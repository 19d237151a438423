/*
 * Adds the player's progress to a menu that is already built, filling places that earlier steps
 * left on NGameMenu: the daily tasks page, the refresh popup's offer row and the HUD. Progress is
 * the entry, and Build calls it after PauseWindow and Popups, whose nodes it reads without
 * checking for null. It creates DailyTasksControl first, since the reward buttons of the task rows
 * call its methods. Most of the new labels and nodes go back into the menu's fields, while those
 * of the beginner task go to StartTasksUI. At the end the menu's events are tied to the task and
 * advertisement controllers.
 */
using Trundale.Content.Tables;

namespace Trundale.Content.Screens;

// The player's progress in a drive: the daily tasks of the pause window, the level bar, the beginner task on the HUD,
// the popup of reputation points won, and the wiring of the menu's seams to the tasks and the advertisements.
public static partial class InGameScreens
{
    /// <summary>
    /// Three rows of 72 and the level card's 56 make 272 of the pause window's 560. The gaps, the
    /// tabs' 44 and the foot must fit into the rest, so there is little room for taller rows.
    /// </summary>
    private const float TaskRowHeight = 72;
    /// <summary>
    /// The width is fixed so that the task's text and reward stay where they are when the state at
    /// the end of the row changes.
    /// </summary>
    private const float TaskStateWidth = 190;
    private const float BeginnerWidth = 300;

    private static void Progress(Node canvas, NGameMenu menu)
    {
        var tasks = canvas.Add(new DailyTasksControl { dailyTasksData = ProgressTables.DailyTasks });
        DailyTasksPage(menu, tasks);
        RefreshOffer(menu);
        BeginnerPanel(menu.normalModeObjects!, canvas);
        // The popup hangs on the HUD's root, beside the Drive group rather than in it, so hiding
        // Drive alone leaves it in place.
        var popup = ProgressScreens.PointsPopup(menu.UserWidget!, Place.Top(0, 72, 320, 0));
        (menu.objectRPLine, menu.objectRPLineWidget, menu.labPlusRP) = (popup.Node, popup.Widget, popup.Points);
        (menu.spriteLVL_UP, menu.progressBarRP) = (popup.Badge, popup.Bar);
        ProgressScreens.AddRules(canvas);

        // PauseWindow switched this tab off. It is shown only now that its page has been filled.
        menu.B_DailyTasks!.Node.SetActive(true);
        // The handlers look up the controller each time an event is raised, not when they are
        // attached. It may therefore appear later than the menu, and while there is none the event
        // passes without effect.
        menu.DailyTasksOpening += () => DailyTasksControl.Instance?.ReadDailyTasksFromPrefs();
        menu.DailyTasksVideoRequested += () => DailyTasksControl.Instance?.ShowVideo_Click();
        menu.PreAdsInterstitialDue += () => AdsController.Instance?.ShowInterstitialAfterNGameMenu();
        menu.GasolineStationClosed += () => AdsController.Instance?.ShowNonRewardedAd();
    }

    private static void DailyTasksPage(NGameMenu menu, DailyTasksControl tasks)
    {
        // The group around this column is already hidden, so the column itself stays active and
        // the tab has just one node to switch.
        var page = menu.Tab_DailyTasks!.Column(Place.Fill(), Theme.Gap);
        var level = page.Card("Level", Place.Item(0, 56), Flow.Row(Theme.Gap, Theme.Gap));
        level.Text("Level", Theme.TextBody).Tinted(Theme.Muted);
        (menu.labCurrentLVL, menu.level_Bar_Pause, menu.labNextLVL) = ProgressScreens.LevelBar(level);
        menu.labLevelBarPercent = level.Label("0%", Theme.TextSmall).Tinted(Theme.Muted);

        (menu.L_DailyTask_1, menu.L_ProgressOfDailyTask_1, menu.L_AmountRewardOfDailyTask_1) = TaskRow(
            page,
            tasks.Task1GetReward_Click,
            out menu.G_InProgressDailyTask_1,
            out menu.G_GetRewardDailyTask_1,
            out menu.G_ReceivedDailyTask_1
        );
        (menu.L_DailyTask_2, menu.L_ProgressOfDailyTask_2, menu.L_AmountRewardOfDailyTask_2) = TaskRow(
            page,
            tasks.Task2GetReward_Click,
            out menu.G_InProgressDailyTask_2,
            out menu.G_GetRewardDailyTask_2,
            out menu.G_ReceivedDailyTask_2
        );
        (menu.L_DailyTask_3, menu.L_ProgressOfDailyTask_3, menu.L_AmountRewardofDailyTask_3) = TaskRow(
            page,
            tasks.Task3GetReward_Click,
            out menu.G_InProgressDailyTask_3,
            out menu.G_GetRewardDailyTask_3,
            out menu.G_ReceivedDailyTask_3
        );

        var foot = page.Row(Place.Item(0, Theme.ControlHeight), Theme.Gap);
        // The group keeps its width while the hint card in it is hidden, so the refresh button
        // does not move when the hint is closed. The field holds the card, not the group.
        menu.popupWindowDailyTasksInfo = TasksHint(foot.Group("Hint", Place.Grow()), menu);
        menu.B_UpdateDailyTasks = foot.Button("NewTasks", Weight.Normal, Icons.Restart)
            .OnClick(menu.UpdateDailyTasksButton_Click);
    }

    // The first-time hint sits under the rows, beside the refresh button, so that it hides none of the tasks.
    private static Node TasksHint(Node room, NGameMenu menu)
    {
        var hint = room.Card("Tasks hint", Place.Fill(), Flow.Row(Theme.GapSmall, Theme.GapSmall)).Hidden();
        hint.Icon(Icons.Info, 22, Theme.Accent);
        hint.Paragraph("DailyTasksInfo", Theme.TextSmall, Place.Grow()).Tinted(Theme.Text);
        hint.IconButton(Icons.Close, "Close", Place.Item(32, 32)).OnClick(menu.ClosePopupWindowDailyTasksInfo_Click);
        return hint;
    }

    /// <summary>
    /// Builds one row and returns its labels, while the out parameters write the nodes of its three
    /// states straight into the menu's fields. The three rows differ only in the reward action and
    /// in the fields they fill.
    /// </summary>
    private static (Label Text, Label Progress, Label Reward) TaskRow(
        Node page,
        Action takeReward,
        out Node? inProgress,
        out Node? ready,
        out Node? received
    )
    {
        var row = page.Card("Task", Place.Item(0, TaskRowHeight), Flow.Row(Theme.Gap, Theme.Gap));
        row.Icon(Icons.Tasks, 28, Theme.Accent);
        var texts = row.Column(Place.Grow(), 2);
        var text = texts.Text("DailyTask_1", Theme.TextBody).Bold();
        var progress = texts.Label("0 / 0", Theme.TextSmall).Tinted(Theme.Muted);
        row.Icon(Icons.Money, 22, Theme.Good);
        var reward = row.Label("0", Theme.TextHeading).Bold();

        // The three states fill this one place: in progress, reward ready and received. Only the
        // first starts visible, and whoever shows another must hide the one before it, or they
        // overlap.
        var state = row.Group("State", Place.Item(TaskStateWidth, Theme.ControlHeight));
        var waiting = state.Row(Place.Fill(), Theme.GapSmall, Align.Centre);
        waiting.Icon(Icons.Clock, 20, Theme.Muted);
        waiting.Text("InProgress", Theme.TextSmall).Tinted(Theme.Muted);
        inProgress = waiting;
        // What is kept is the button's node, not the button, so that all three states can be
        // switched in the same way.
        ready = state.Button("TakeReward", Weight.Primary, Icons.Gift, Place.Fill()).OnClick(takeReward).Node.Hidden();
        // A reward waiting to be taken nudges now and then.
        ready.Add<GiftAnimationControl>();
        var taken = state.Row(Place.Fill(), Theme.GapSmall, Align.Centre).Hidden();
        taken.Icon(Icons.Check, 22, Theme.Good);
        taken.Text("Received", Theme.TextSmall).Tinted(Theme.Good);
        received = taken;
        return (text, progress, reward);
    }

    /// <summary>The refresh popup's offer: a video for new tasks.</summary>
    private static void RefreshOffer(NGameMenu menu)
    {
        // This row was left empty by DailyTaskPopups, so Popups must have run before. The click
        // goes to the menu, not directly to DailyTasksControl.
        var offer = menu.popupWindowUpdateDailyTasks_CenterSprite!;
        offer.Spacer();
        offer.Button("WatchVideo", Weight.Primary, Icons.Video).OnClick(menu.WatchAdsPopupWindowUpdateDailyTasks_Click);
    }

    private static void BeginnerPanel(Node drive, Node canvas)
    {
        // The top is worked out from the round buttons' row: an edge of 20 and a button of 52 put
        // the panel at 72 plus the small gap, just below them. As a child of Drive it disappears
        // with the driving HUD.
        var panel = drive.Card(
            "Beginner task",
            Place.TopLeft(Edge, Edge + RoundButton + Theme.GapSmall, BeginnerWidth, 0),
            Flow.Column(4, 12),
            Theme.Glass
        );
        var head = panel.Row(Place.Item(0, 22), Theme.GapSmall);
        head.Icon(Icons.Tasks, 18, Theme.Accent);
        head.Text("BeginnerTask", Theme.TextSmall, Place.Grow()).Tinted(Theme.Muted);
        var number = head.Label("1/12", Theme.TextSmall).Tinted(Theme.Muted);
        var body = panel.Row(Place.Item(0, 26), Theme.GapSmall);
        var text = body.Label("", Theme.TextBody, Place.Grow()).Bold();
        var progress = body.Label("0/0", Theme.TextBody).Bold().Tinted(Theme.Accent);

        // The reward note is placed on the canvas instead of in the panel, so it can still be seen
        // when the Drive group is hidden.
        var note = canvas
            .Card("Beginner reward", Place.Top(0, 150, 360, 0), Flow.Row(Theme.Gap, 14), Theme.Glass)
            .Hidden();
        note.Icon(Icons.Gift, 30, Theme.Gold);
        var words = note.Column(Place.Grow(), 2);
        words.Text("TaskComplete", Theme.TextBody).Bold();
        var amount = words.Label("", Theme.TextHeading).Bold().Tinted(Theme.Good);

        // The labels built above are gathered here, so this comes after all of them. The component
        // sits on the panel, although the reward note it holds belongs to the canvas.
        var ui = panel.Add(
            new StartTasksUI
            {
                L_CurrentTaskValue = text,
                L_CurrentProgress = progress,
                L_TaskNumber = number,
                G_RecievedReward = note,
                L_TaskReward = amount,
                tweenFrom = Theme.Text,
                tweenTo = Theme.Accent,
            }
        );
        // The controller needs the finished UI component, so it is made last. It sits on the
        // canvas and is not switched off together with the panel.
        canvas.Add(new StartTasksController { _StartTasksUI = ui, RewardValues = ProgressTables.BeginnerRewards });
    }
}
