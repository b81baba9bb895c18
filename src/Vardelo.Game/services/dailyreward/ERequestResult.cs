/*
 * How a request for the service's time ended; Successful alone brings a time.
 */
namespace Vardelo;

public enum ERequestResult
{
    Successful,
    RequestFailed,
    UserNotExist,
    WebServiceError,
    NoNetwork,
}
