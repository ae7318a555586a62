/*
 * Shows the displayable community tags in rows of icons and fills the details pane for the one
 * tapped. LoadScrollData builds one model and one subscription group per tag, and the two lists
 * must stay parallel, index by index. The recycling list asks the presenter for rows; when a row
 * appears, Activate ties its cells to their models, and when it goes, Deactivate cuts those ties
 * so that the cells can serve other models. A tap runs through OnTap, which moves the selection,
 * updates the details and stores the tag id in CommunityDataHolder.
 */
using System.Globalization;
using Corvane.MasterData;
using Corvane.Model.CommunityDiagram;
using Corvane.Presenter.CommunityDiagram;

namespace Corvane.Community.Portal.CommunityList;

/// <summary>One displayable community of the portal's list.</summary>
public sealed class CommunityListCellModel(Master_Community_Tag tag)
{
    public int Id { get; } = tag.Id;

    public string CommunityName { get; } = tag.Name;

    public int CommunityType { get; } = tag.CommunityType;

    public string CommunityNote { get; } = tag.Note;

    public string FileName { get; } = tag.FileName;

    /// <summary>
    /// Starts from the player's released communities at the time the model is built; a later
    /// release arrives through EnableReleasedFlag.
    /// </summary>
    public ReactiveProperty<bool> IsCommunitySkillReleased { get; } = new(UserCommunity.HasCommunity(tag.Id));

    public ReactiveProperty<bool> IsSelected { get; } = new(false);

    public void SetCommunitySkillReleased(bool released) => IsCommunitySkillReleased.Value = released;

    public void SetSelected(bool selected) => IsSelected.Value = selected;
}

/// <summary>One community icon, with its lock, its marks and the total level of its effects.</summary>
public sealed class CommunityListCellView : Component
{
    public SceneObject Container { get; set; } = null!;

    public Image BgCommunityImage { get; set; } = null!;

    public Image CommunityImage { get; set; } = null!;

    public Button SelectedButton { get; set; } = null!;

    public Image SelectedIconFrameImage { get; set; } = null!;

    public SceneObject LockPanel { get; set; } = null!;

    public Image LockImage { get; set; } = null!;

    public SceneObject MaskImage { get; set; } = null!;

    public SceneObject EquipCommunityImage { get; set; } = null!;

    public SceneObject TeamCommunityImage { get; set; } = null!;

    public SceneObject CommunityTotalLvArea { get; set; } = null!;

    public Label CommunityEffectLv { get; set; } = null!;

    public Observable<Unit> OnClickedSelectedButton => SelectedButton.Clicked.TakeUntilDestroy(this);

    /// <summary>
    /// Draws only what is fixed for the model. Lock, mask, marks and level come from ShowReleased
    /// once the row is activated.
    /// </summary>
    public void SetData(CommunityListCellModel? model)
    {
        // Null stands for an unused place at the end of the last row. A recycled cell may have
        // been hidden before, so the container is also switched back on here.
        Container.SetActive(model is not null);
        if (model is null)
            return;

        ResourceManager.LoadImage(BgCommunityImage, CommunityListPresenter.IconBackground);
        ResourceManager.LoadImage(CommunityImage, model.FileName);
        SetActiveSelectedIcon(model.IsSelected.Value);
    }

    public void SetActiveSelectedIcon(bool shown) => SelectedIconFrameImage.Owner.SetActive(shown);

    public void SetActiveLockIcon(bool shown) => LockPanel.SetActive(shown);

    public void SetActiveCharaSetIcon(bool shown) => EquipCommunityImage.SetActive(shown);

    public void SetActiveTeamSetIcon(bool shown) => TeamCommunityImage.SetActive(shown);

    public void SetActiveMask(bool shown) => MaskImage.SetActive(shown);

    public void SetCommunityEffectsLv(int total, bool shown)
    {
        CommunityTotalLvArea.SetActive(shown);
        CommunityEffectLv.Text = total.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnCreate()
    {
        ResourceManager.LoadImage(SelectedIconFrameImage, CommunityListPresenter.SelectedFrame);
        ResourceManager.LoadImage(LockImage, CommunityListPresenter.LockIcon);
    }
}

/// <summary>A row of the list: three community icons.</summary>
public sealed class CommunityListRowCellView : CellView
{
    public List<CommunityListCellView> _communityCellViews { get; set; } = [];

    /// <summary>
    /// With 7 models the third row starts at index 6: its first cell gets the last model and the
    /// other two get null.
    /// </summary>
    public void SetData(IReadOnlyList<CommunityListCellModel> models, int firstIndex)
    {
        for (var i = 0; i < _communityCellViews.Count; i++)
            _communityCellViews[i].SetData(firstIndex + i < models.Count ? models[firstIndex + i] : null);
    }
}

/// <summary>The portal's list of communities, and the details of the one chosen.</summary>
public sealed class CommunityListPresenter : Component, IListSource
{
    public const string IconBackground = "ui/community/ui_bg_community_icon";
    public const string SelectedFrame = "ui/community/ui_community_icon_selected_frame";
    public const string LockIcon = "ui/community/icon_community_lock";
    public const float RowHeight = 126;
    const string NoCommunity = "所属タグが取得できませんでした。";

    /// <summary>
    /// One group for each entry of _data, at the same index. It is emptied whenever the row is
    /// hidden and disposed only in Clear.
    /// </summary>
    readonly List<CompositeDisposable> eventSubscriptions = [];

    public CommunityPortalWindowManager CommunityPortalWindowManager { get; set; } = null!;

    public List<CommunityListCellModel> _data { get; } = [];

    public RecyclingList scroller { get; set; } = null!;

    public Func<CommunityListRowCellView> cellViewTemplate { get; set; } = null!;

    public int numberOfCellsPerRow { get; set; } = 3;

    public Image CommunityPreviewImage { get; set; } = null!;

    public Label CommunityNameText { get; set; } = null!;

    public Label CommunityTypeText { get; set; } = null!;

    public Label CommunityFlavorText { get; set; } = null!;

    public Label CommunityLimitText { get; set; } = null!;

    public CommunitySkill.CommunitySkillPresenter CommunitySkillPresenter { get; set; } = null!;

    public Button DiagramButton { get; set; } = null!;

    public IReadOnlyList<CompositeDisposable> EventSubscriptions => eventSubscriptions;

    /// <summary>The rows that hold a number of communities, three to a row.</summary>
    public static int RowsFor(int models, int perRow) => (models + perRow - 1) / perRow;

    /// <summary>The limit line, red once the tag has as many characters as it may.</summary>
    public static string LimitText(int count, int limit)
    {
        var text = Texts.Format(CommunityTexts.Members, count, limit);
        // Reaching the limit is enough: 5 of 5 is red, 4 of 5 is not.
        return count >= limit ? $"<color=#ff0000>{text}</color>" : text;
    }

    /// <summary>
    /// Rounds up, so a part-filled row counts: 7 models at 3 to a row give (7 + 2) / 3 = 3 rows.
    /// </summary>
    public int GetNumberOfCells(RecyclingList list) => RowsFor(_data.Count, numberOfCellsPerRow);

    public float GetCellViewSize(RecyclingList list, int dataIndex) => RowHeight;

    public CellView GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.Obtain(cellViewTemplate);
        // The list counts rows, not communities, so the row index is turned into the index of the
        // row's first model.
        row.SetData(_data, dataIndex * numberOfCellsPerRow);
        return row;
    }

    public void LoadScrollData()
    {
        // Old subscriptions must go before the models are replaced, or the cells would go on
        // following models that are no longer in the list.
        Clear();
        foreach (var tag in Master_Community_Tag.GetALLDisplayableCommunities().OrderBy(tag => tag.Id))
        {
            _data.Add(new CommunityListCellModel(tag));
            // Activate indexes the groups by model, so the group has to exist before the reload
            // below can show any row.
            eventSubscriptions.Add([]);
        }

        scroller.Reload();
    }

    public void ReloadScroll() => scroller.ReloadInPlace();

    /// <summary>
    /// Models are compared by reference, so the one passed in must come from _data; otherwise
    /// nothing is left selected.
    /// </summary>
    public void UpdateSelectedIconFlag(CommunityListCellModel selected) =>
        _data.ForEach(model => model.SetSelected(model == selected));

    public void UpdateCommunityInfo(CommunityListCellModel model)
    {
        model.SetSelected(true);
        CommunityDataHolder.Instance.SetSelectedTagId(model.Id);
        CommunityNameText.Text = model.CommunityName;
        CommunityTypeText.Text = Master_Community_Type.Find(model.CommunityType)?.Name ?? "";
        CommunityFlavorText.Text = model.CommunityNote;
        // Hidden until the new picture is there, so that the previous community's picture does not
        // stand beside the new name. It stays hidden if loading gives null.
        CommunityPreviewImage.Enabled = false;
        StartRoutine(ResourceManager.Load<Picture>(model.FileName, picture =>
        {
            // Loading can end after the window has been closed, when there is no image left to
            // fill.
            if (picture is null || !CommunityPreviewImage.Owner.IsAlive)
                return;
            CommunityPreviewImage.Picture = picture;
            CommunityPreviewImage.Enabled = true;
        }));
        DiagramButton.Owner.SetActive(true);
        CommunitySkillPresenter.ShowCommunitySkillList(model.Id);
        var count = UserCommunity.GetUserCommunity(model.Id)?.TagCharaCount ?? 0;
        CommunityLimitText.Text = LimitText(count, DataManager.Instance.GetTagCostLimit());
    }

    /// <summary>
    /// A visible cell follows the property and unlocks itself through ShowReleased. A tag that is
    /// not in the list is ignored.
    /// </summary>
    public void EnableReleasedFlag(int tagId) =>
        _data.Find(model => model.Id == tagId)?.SetCommunitySkillReleased(true);

    public void OpenCommunityDiagram() => WindowManager.Instance.OpenWindow(CommunityDiagramUriHelper.BuildUri(
        new CommunityDiagramArgs { CommunityTagId = CommunityDataHolder.Instance.GetSelectedTagId() }));

    protected override void OnStart()
    {
        // The source and the visibility subscription have to be in place before LoadScrollData,
        // since its reload is what asks for rows and shows them.
        scroller.Source = this;
        CommunityPreviewImage.Enabled = false;
        scroller.CellViewVisibilityChangedAsObservable<CellView>().Subscribe(cell =>
        {
            if (cell is not CommunityListRowCellView row)
            {
                Log.Error("所属タグビューが取得できませんでした。");
                return;
            }

            if (row.IsShown)
                Activate(row);
            else
                Deactivate(row);
        }).AddTo(this);
        // No community is chosen yet, so there is no tag for the diagram to open;
        // UpdateCommunityInfo brings the button back.
        DiagramButton.Owner.SetActive(false);
        DiagramButton.Clicked.Subscribe(_ => OpenCommunityDiagram()).AddTo(this);
        LoadScrollData();
    }

    protected override void OnDestroy() => Clear();

    void Clear()
    {
        _data.Clear();
        eventSubscriptions.ForEach(group => group.Dispose());
        eventSubscriptions.Clear();
    }

    void Activate(CommunityListRowCellView row)
    {
        for (var i = 0; i < row._communityCellViews.Count; i++)
        {
            // In row 2, cell 1 stands for model 2 * 3 + 1 = 7. Places past the last model are
            // skipped, as SetData has hidden them.
            var index = row.DataIndex * numberOfCellsPerRow + i;
            if (index >= _data.Count)
                continue;

            var (model, cell, group) = (_data[index], row._communityCellViews[i], eventSubscriptions[index]);
            // Clear drops the old subscriptions but keeps the group usable, which Dispose would
            // not. Without it, a row activated twice would handle each tap twice.
            group.Clear();
            // Subscribing to a ReactiveProperty delivers its current value at once, so this also
            // draws the cell's present state, not only later changes.
            model.IsSelected.Subscribe(cell.SetActiveSelectedIcon).AddTo(group);
            cell.OnClickedSelectedButton.Subscribe(_ => OnTap(model)).AddTo(group);
            model.IsCommunitySkillReleased.Subscribe(released => ShowReleased(model, cell, released)).AddTo(group);
        }
    }

    void Deactivate(CommunityListRowCellView row)
    {
        for (var i = 0; i < row._communityCellViews.Count; i++)
        {
            var index = row.DataIndex * numberOfCellsPerRow + i;
            // A row can be hidden after Clear has emptied the groups or a reload has left fewer of
            // them, hence the check.
            if (index < eventSubscriptions.Count)
                eventSubscriptions[index].Clear();
        }
    }

    void ShowReleased(CommunityListCellModel model, CommunityListCellView cell, bool released)
    {
        var portal = CommunityPortalWindowManager;
        cell.SetActiveMask(!released);
        cell.SetActiveLockIcon(!released);
        cell.SetActiveCharaSetIcon(portal.ShowCommunityCharaSetImage(model.Id));
        cell.SetActiveTeamSetIcon(portal.ShowCommunityTeamSetImage(model.Id));
        // The total is worked out in either case but shown only for a released community.
        cell.SetCommunityEffectsLv(TotalLevel(model.Id), released);
    }

    static int TotalLevel(int tagId)
    {
        // GetCommunity would build and pool an empty community for an unknown tag, so a tag that
        // is neither pooled nor released is answered here.
        if (!CommunityFactory.Instance.CommunityPool.ContainsKey(tagId) && !UserCommunity.HasCommunity(tagId))
            return 0;
        if (CommunityFactory.Instance.GetCommunity(tagId) is not { } community)
        {
            Log.Warning(NoCommunity);
            return 0;
        }

        // Effects that are switched off count as well: levels 3, 0 and 10 give 13.
        return community.GetEffectList().Sum(effect => effect.Level);
    }

    void OnTap(CommunityListCellModel model)
    {
        // While the effect switches differ from their saved state the selection stays where it is
        // and the popup opens instead, so the pending changes are not lost by moving to another
        // tag.
        if (CommunitySkillPresenter.IsOnOffDifference())
        {
            CommunityPortalWindowManager.OpenCommunitySkillInfoPopup();
            Log.Info("「別の所属タグを選択」を押しましたが、支援効果変更があったので、ポップアップを表示します。");
            return;
        }

        UpdateSelectedIconFlag(model);
        UpdateCommunityInfo(model);
        BGMManager.Instance.PlaySE(SoundEffect.PING2);
        // The set button is offered only for a released community, and not while the effects are
        // being switched on and off.
        CommunityPortalWindowManager.ShowCommunitySetButton(
            !CommunityPortalWindowManager.EnabledOnOffMode.Value && model.IsCommunitySkillReleased.Value);
    }
}
