namespace Vardelo;

/// <summary>The service's time, or the reason why there is none.</summary>
public readonly record struct GetServerTimeCallback(ERequestResult reqResult, DateTime serverDateTime = default)
{
    public bool isSuccessful => reqResult == ERequestResult.Successful;
}
