using Brothwick.Platform.Services;

namespace Brothwick.Game.Services;

/// <summary>
/// The bridge to a class of the app's native part, named by the package format. Only an Android
/// build has that part; elsewhere the bridge stays empty and the callback hears false.
/// </summary>
public sealed class NativePlugin : Component
{
    private object? _androidPlugin;

    public string ClassName { get; private set; } = "";

    public bool HasNative => _androidPlugin is not null;

    public void Init(Action<bool>? initCallback, string className)
    {
        if (string.IsNullOrEmpty(className))
            return;
        ClassName = LabelFormat.Fill(ServiceSettings.Entity.NativeClassFormat, className);
        _androidPlugin = Device.IsAndroid ? ClassName : null;
        initCallback?.Invoke(HasNative);
    }
}
