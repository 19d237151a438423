namespace Trundale.Game.Online;

// The service lists its regions on every connection; the first time, each is pinged and the best one is joined.
public sealed partial class LobbyManager
{
    /// <summary>A region's measured round trip; a region that did not answer has none.</summary>
    public readonly record struct RegionPing(string RegionCode, int Ping);

    /// <summary>Regions and the best of them are found once a run, and kept for later visits to the lobby.</summary>
    private static readonly PerRun<RegionMemory> Remembered = new(() => new RegionMemory());

    private int pingsAwaited;

    /// <summary>The address this lobby dialled; none for the configured service.</summary>
    private string? connectedAddress;

    private bool _isEnableWindowSelectRegion;

    public Node? ChangeRegionButton;

    /// <summary>The region buttons, one a listed region, made from <see cref="RegionButtonTemplate"/> under <see cref="RegionList"/>.</summary>
    public List<RegionUI_Element> RegionUIElements = [];

    public Template? RegionButtonTemplate;
    public Node? RegionList;
    public CurrentRegionIcon? SelectedRegionIcon;
    public Label? SelectedRegionLabel;

    /// <summary>Connect to <see cref="BestRegion"/> on the next frame.</summary>
    public bool IsConnectToBestRegion;

    /// <summary>The code of the region with the lowest ping; empty until the pings are in.</summary>
    public string BestRegion
    {
        get => Remembered.Value.Best;
        private set => Remembered.Value.Best = value;
    }

    public IReadOnlyList<RegionPing> RegionPings => _regionPingList;

    private List<RegionPing> _regionPingList => Remembered.Value.Pings;

    /// <summary>The regions that the service lists, in its order.</summary>
    public IReadOnlyList<ServiceRegion> Regions => Remembered.Value.Regions;

    /// <summary>Connects to one of the listed regions; an unknown code leaves the connection as it is.</summary>
    /// <param name="isRefreshed">
    /// Whether the room list is asked for again when the region is the one already connected. The move to the best
    /// region after the first pings asks nothing then: the lobby is already joined or on its way, and joining it again
    /// would rebuild the rows under a player who is pressing one.
    /// </param>
    public void SetRegion(string curRig, bool isRefreshed = true)
    {
        Prefs.SetString(RegionKey, curRig);
        var region = Regions.FirstOrDefault(listed => listed.Code == curRig);
        if (region is not null && (region.Address != (connectedAddress ?? Net.ConfiguredAddress) || !Net.IsConnected))
        {
            Net.Disconnect();
            connectedAddress = region.Address;
            Net.Connect(region);
        }
        else if (!Net.IsConnected)
        {
            connectedAddress = null;
            Net.Connect();
        }
        else if (isRefreshed)
        {
            OnRefresh_Click();
        }
        ShowRegion(curRig);
    }

    /// <summary>Opens the region window, or goes back from it to the room list.</summary>
    public void ChangeRegion_Click()
    {
        WindowRoom?.SetActive(_isEnableWindowSelectRegion);
        WindowSelectRegion?.SetActive(!_isEnableWindowSelectRegion);
        _isEnableWindowSelectRegion = !_isEnableWindowSelectRegion;
        if (WindowSelectRegion?.IsActiveSelf == true)
            RefreshRegionButtons(force: true);
    }

    /// <summary>A region button: back to the room list, in that region.</summary>
    public void ChooseRegion_Click(string code)
    {
        WindowSelectRegion?.SetActive(false);
        WindowRoom?.SetActive(true);
        _isEnableWindowSelectRegion = false;
        SetRegion(code);
    }

    public void ChangeRegion_Click_Asia() => ChooseRegion_Click("asia");

    public void ChangeRegion_Click_Au() => ChooseRegion_Click("au");

    public void ChangeRegion_Click_Cae() => ChooseRegion_Click("cae");

    public void ChangeRegion_Click_Cn() => ChooseRegion_Click("cn");

    public void ChangeRegion_Click_Eu() => ChooseRegion_Click("eu");

    public void ChangeRegion_Click_In() => ChooseRegion_Click("in");

    public void ChangeRegion_Click_Jp() => ChooseRegion_Click("jp");

    public void ChangeRegion_Click_Ru() => ChooseRegion_Click("ru");

    public void ChangeRegion_Click_Rue() => ChooseRegion_Click("rue");

    public void ChangeRegion_Click_Za() => ChooseRegion_Click("za");

    public void ChangeRegion_Click_Sa() => ChooseRegion_Click("sa");

    public void ChangeRegion_Click_Kr() => ChooseRegion_Click("kr");

    public void ChangeRegion_Click_Us() => ChooseRegion_Click("us");

    public void ChangeRegion_Click_Usw() => ChooseRegion_Click("usw");

    protected override void OnRegionsListed(IReadOnlyList<ServiceRegion> regions)
    {
        var memory = Remembered.Value;
        if (!memory.Regions.SequenceEqual(regions))
        {
            memory.Regions = [.. regions];
            BuildRegionButtons();
        }
        else if (RegionUIElements.Count != regions.Count)
        {
            BuildRegionButtons();
        }
        if (BestRegion.Length == 0 && pingsAwaited == 0)
            PingRegions(regions);
        else
            ShowRegion(Prefs.GetString(RegionKey, BestRegion));
    }

    // Each region is timed by a request to its status page: the round trip of a real connection to it.
    private void PingRegions(IReadOnlyList<ServiceRegion> regions)
    {
        var answers = new int?[regions.Count];
        pingsAwaited = regions.Count;
        for (var i = 0; i < regions.Count; i++)
        {
            var index = i;
            Net.ProbeStatus(
                regions[i].Address,
                ping =>
                {
                    answers[index] = ping;
                    if (--pingsAwaited == 0 && this.IsAlive())
                        OnPingsDone(regions, answers);
                }
            );
        }
    }

    private void OnPingsDone(IReadOnlyList<ServiceRegion> regions, int?[] answers)
    {
        _regionPingList.Clear();
        for (var i = 0; i < regions.Count; i++)
            _regionPingList.Add(new RegionPing(regions[i].Code, answers[i] ?? RegionUI_Element.NoAnswer));
        var answered = _regionPingList.Where(entry => entry.Ping != RegionUI_Element.NoAnswer).ToList();
        if (answered.Count == 0)
            return;
        BestRegion = answered.MinBy(entry => entry.Ping).RegionCode;
        IsConnectToBestRegion = true;
    }

    private void BuildRegionButtons()
    {
        foreach (var button in RegionUIElements.Where(button => button.IsAlive()))
        {
            button.Node.SetActive(false);
            button.Node.Destroy();
        }
        RegionUIElements.Clear();
        if (RegionButtonTemplate is null || RegionList is null)
            return;
        foreach (var region in Regions)
        {
            var node = RegionButtonTemplate.Instantiate(RegionList);
            node.Name = $"Region [{region.Code}]";
            var element = node.Require<RegionUI_Element>();
            element.Show(region.Code, this);
            RegionUIElements.Add(element);
        }
    }

    /// <summary>The measured ping of each region on the first button with its code.</summary>
    private void RefreshRegionButtons(bool force = false)
    {
        foreach (var entry in _regionPingList)
        {
            var button = RegionUIElements.FirstOrDefault(element => element.RegionCode == entry.RegionCode);
            if (button is not null && (force || button.IsPingWasChanged(entry.Ping)))
                button.UpdateUI(entry.Ping);
        }
    }

    private void ShowRegion(string code)
    {
        SelectedRegionIcon?.UpdateRegionIcon(code);
        SelectedRegionLabel?.SetText(code.ToUpperInvariant());
        foreach (var button in RegionUIElements)
            button.SetChosen(button.RegionCode == code);
    }

    private sealed class RegionMemory
    {
        public string Best = "";
        public ServiceRegion[] Regions = [];
        public List<RegionPing> Pings = [];
    }
}
