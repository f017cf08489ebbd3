using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Web;
using Orvex.Sdk.Threading;

namespace Orvex.Sdk.Identity.Requests;

/// <summary>A JSON request to the maker's server that is tried again until it succeeds or runs out of attempts.</summary>
internal abstract class RequestBase
{
    public const int Unlimited = -1;

    protected const string TAG = "QVM";

    private float _waitTime = 5;
    private int _retryTimes = 3;
    private int _timeOut = 90;
    private Action? _onSuccessCallBack;
    private Action? _onFailCallBack;

    protected abstract string RequestURL { get; }

    /// <summary>Sets the number of attempts in all; 0 or less means no limit.</summary>
    public RequestBase SetRetryTimes(int attempts) => With(() => _retryTimes = attempts);

    public RequestBase SetRetryWaitSeconds(float seconds) => With(() => _waitTime = seconds);

    public RequestBase SetTimeOut(int seconds) => With(() => _timeOut = seconds);

    public RequestBase SetSuccessCallBack(Action onSuccess) => With(() => _onSuccessCallBack = onSuccess);

    public RequestBase SetFailCallBack(Action onFail) => With(() => _onFailCallBack = onFail);

    public void Send() => CoroutineHelper.Instance.Begin(Attempts());

    /// <summary>Starts one attempt, from the identity values as they are now.</summary>
    protected abstract WebRequest CreateRequest();

    /// <summary>Takes the server's answer in. False means that it was of no use, which makes the attempt a failed one.</summary>
    protected virtual bool RequestSuccessCallBack(string response) => true;

    protected WebRequest Post(string json, params (string Name, string Value)[] headers)
    {
        var all = headers.ToDictionary();
        all[ServerConst.HEADER_PARAM_APPID] = QVMConfig.QVM_X_APP_ID;
        return WebRequest.PostJson(RequestURL, json, all, TimeSpan.FromSeconds(_timeOut), ServerConst.LocalServer?.Handler);
    }

    private IEnumerator<Wait> Attempts()
    {
        for (var attempt = 1; ; attempt++)
        {
            // A wrong setting stays wrong, so a refused request is not tried again, nor counted as an answer of the server.
            if (!ServerConst.IsAllowedHost(ServerConst.API_HOST))
            {
                Log.Error($"[{TAG}] The maker's server is reached over HTTPS only; {ServerConst.API_HOST} is refused.");
                yield break;
            }

            var request = CreateRequest();
            yield return request.Done;
            if (request.Succeeded && RequestSuccessCallBack(request.Text))
            {
                Log.Info($"[{TAG}] {request.Url} answered.");
                _onSuccessCallBack?.Invoke();
                yield break;
            }

            LogFailure(request);
            if (_retryTimes > 0 && attempt >= _retryTimes)
            {
                Log.Warning($"{request.Url} 请求超出重试次数限制，请求失败");
                _onFailCallBack?.Invoke();
                yield break;
            }

            yield return Wait.Seconds(_waitTime);
        }
    }

    private static void LogFailure(WebRequest request)
    {
        var result = request.Succeeded ? "UnusableAnswer" : request.Status > 0 ? "ProtocolError" : "ConnectionError";
        Log.Warning($"{request.Url} reqeust fail. /n [responseCode:{request.Status}, result:{result}, error:{request.Error}]");
    }

    private RequestBase With(Action change)
    {
        change();
        return this;
    }
}
