namespace Brothwick.Platform.Ui;

/// <summary>
/// Marks a component that hears interface events. An object with one catches touches on its
/// widget; events go to every enabled handler component of the object touched.
/// </summary>
public interface IUiHandler { }
