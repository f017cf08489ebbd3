using Orvex.Platform;
using Orvex.Platform.Services.Cloud;
using Orvex.Sdk.Threading;

namespace Orvex.Sdk.Identity;

/// <summary>
/// Starts the cloud platform and, once it runs, everything that gives the player an identity: the instance id, the login to the
/// maker's server, the cloud sign-in and the push token.
/// </summary>
public static partial class CloudUtil
{
    public const string LOG_TAG = "[Cloud]";

    /// <summary>Whether the platform passed its dependency check.</summary>
    public static bool IsReady => DependencyStatus == DependencyStatus.Available;

    public static DependencyStatus DependencyStatus => Shared.DependencyStatus;

    private static State Shared => Runtime.Current.Singleton<State>();

    public static void Init(
        Action<bool>? onDepsResult, Action<string>? onCloudId, Action<bool>? onMakerUid, Action<bool, CloudUser?>? onCloudLogin)
    {
        var state = Shared;
        (state.OnCloudId, state.OnMakerUid, state.OnCloudLogin) = (onCloudId, onMakerUid, onCloudLogin);
        state.DependencyStatus = DependencyStatus.Unknown;
        Outside.Cloud?.CheckDependencies(status =>
        {
            state.DependencyStatus = status;
            if (IsReady)
            {
                StartCloudServices();
            }
            else
            {
                Log.Error($"{LOG_TAG} Could not resolve the cloud platform's dependencies: {status}");
            }

            onDepsResult?.Invoke(IsReady);
        });
    }

    // Each is guarded, because the rest of the SDK starts only after all of them.
    private static void StartCloudServices()
    {
        Log.Guard(StartCrashReporter);
        Log.Guard(StartRemoteFetch);
        Log.Guard(StartMessaging);
        Log.Guard(ReadInstanceId);
        Log.Guard(VerifyAndAuthenticate);
    }

    private static void StartCrashReporter()
    {
        if (QVMConfig.QVM_UID is { Length: > 0 } uid)
        {
            Outside.CrashReporter?.SetUserId(uid);
        }

        Outside.CrashReporter?.SetCollectionEnabled(true);
    }

    private static void ReadInstanceId() => Outside.CloudAnalytics?.GetInstanceId(answer =>
    {
        if (answer.Value is not { Length: > 0 } id)
        {
            Log.Error($"{LOG_TAG} Reading the instance id failed. {answer.Error}");
            return;
        }

        QVMConfig.FIREBASE_ID = id;
        Log.Info($"{LOG_TAG} Instance id: {id}");
        Shared.OnCloudId?.Invoke(id);
    });

    private static void After(float seconds, Action action) => CoroutineHelper.Instance.StartDelayed(seconds, action);

    private sealed partial class State
    {
        public DependencyStatus DependencyStatus { get; set; } = DependencyStatus.Unknown;

        public Action<string>? OnCloudId { get; set; }

        public Action<bool>? OnMakerUid { get; set; }

        public Action<bool, CloudUser?>? OnCloudLogin { get; set; }
    }
}
