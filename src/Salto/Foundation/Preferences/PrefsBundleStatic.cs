using Salto.Foundation.Documents;

namespace Salto.Foundation.Preferences;

/// <summary>A document of loose values, read and written through a typed view.</summary>
public class PrefsBundleStatic : JSONComponent
{
    JSONParamizer? view;

    /// <summary>Take it anew at each use: a load or a clear replaces the document, and the view with it.</summary>
    public JSONParamizer prefs => view != null && view.json == json ? view : view = new JSONParamizer(json);
}
