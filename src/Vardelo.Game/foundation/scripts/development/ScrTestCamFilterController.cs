/*
 * Keeps an index into the filters, switching the old one off before moving on and enabling and
 * naming the new one. The list needs at least one entry.
 */
namespace Vardelo;

/// <summary>Steps through screen filters, to compare them.</summary>
public sealed class ScrTestCamFilterController : Component
{
    public required Label nameFilter;
    public required List<FilterStruct> filters;

    private int now;

    private ScreenFilter Current => filters[now].filter;

    public void ChangeFilter(bool next)
    {
        Current.Enabled = false;
        // Adding Count - 1 steps back without going negative: of 3 filters, index 0 goes to 2.
        now = (now + (next ? 1 : filters.Count - 1)) % filters.Count;
        ShowCurrent();
    }

    public void ChangeState() => Current.Enabled = !Current.Enabled;

    protected override void OnCreate() => ShowCurrent();

    private void ShowCurrent() => (Current.Enabled, nameFilter.Text) = (true, filters[now].name);

    public sealed record FilterStruct(string name, ScreenFilter filter);
}
