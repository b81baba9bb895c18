/*
 * Requests txtURL at the start and, when that completes, puts the shaped reply or, after a
 * failure, txtDefault into the label; without a label the result is dropped.
 */
namespace Vardelo;

/// <summary>Shows a text file from the web service, fetched once.</summary>
public sealed class FetchInternetText : Component
{
    public Label? txtUI;
    public string txtDefault = "No Internet Connection Or our server has exploded!!!";
    public string txtURL = WebService.AddressOf("/VardeloMessage.txt");

    protected override void OnStart()
    {
        var request = WebRequest.Get(txtURL);
        RunAfter(
            request.Completion,
            () => txtUI?.Text = request.Failed ? txtDefault : PersianShaper.ShapeOnce(request.Text)
        );
    }
}
