using Quillmere.Engine;

namespace Quillmere.Game;

/// <summary>One page of a tab group: its canvas, and the scroll bar put back to the top when it is first opened.</summary>
public sealed class Tab
{
    public Canvas? cv;
    public Scrollbar? sb;
    public bool resetScrollOnShow;
    public bool hasOpenedOnce { get; private set; }

    public void Show()
    {
        if (cv is not null)
            cv.Enabled = true;
        if (resetScrollOnShow || !hasOpenedOnce)
            ResetScroll();
        hasOpenedOnce = true;
    }

    public void Hide()
    {
        if (cv is not null)
            cv.Enabled = false;
    }

    public void ResetScroll()
    {
        if (sb is not null)
            sb.Value = 1;
    }
}

/// <summary>A group of tabs, one page shown at a time; the selection lasts as long as the scene.</summary>
public sealed class TabParent : Component
{
    public List<Tab> tabs = [];
    public List<Btn_Tab> tabBtns = [];
    public int defaultTabIndex;

    public int selectingTabIndex { get; private set; }

    protected override void OnCreated()
    {
        selectingTabIndex = defaultTabIndex;
        foreach (var t in tabs)
            t.ResetScroll();
        foreach (var b in tabBtns)
            b.tabParent = this;
    }

    public void SelectTab(Btn_Tab tabBtn)
    {
        var index = tabBtns.IndexOf(tabBtn);
        if (index >= 0)
            Select(index);
    }

    public void Select(int index)
    {
        selectingTabIndex = index;
        for (var i = 0; i < tabs.Count; i++)
        {
            var selected = i == index;
            if (selected)
                tabs[i].Show();
            else
                tabs[i].Hide();
            if (i < tabBtns.Count)
            {
                if (selected)
                    tabBtns[i].OnSelected();
                else
                    tabBtns[i].OnUnselected();
            }
        }
    }

    /// <summary>Chooses the page that the next <see cref="Show"/> opens, leaving the pages as they are now.</summary>
    public void SetSelectingTab(int index) => selectingTabIndex = index;

    public void Show() => Select(selectingTabIndex);

    public void Hide()
    {
        foreach (var t in tabs)
            t.Hide();
    }
}
