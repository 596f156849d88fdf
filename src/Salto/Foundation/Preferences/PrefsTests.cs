using Newtonsoft.Json.Linq;

namespace Salto.Foundation.Preferences;

/// <summary>A developer's check that a bundle keeps a value of each kind from one run to the next.</summary>
public sealed class PrefsTests : Component
{
    const string NestedKey = "testObject";

    public PrefsBundle bundle = null!;

    protected override void onStart()
    {
        Log.info("PrefsTests: stored object: " + bundle.prefs.getJSONObject(NestedKey));
        callAfter(1, storeValues);
    }

    void storeValues()
    {
        var prefs = bundle.prefs;
        prefs.setInt("testInt", 1);
        prefs.setBool("testBool", true);
        prefs.setFloat("testFloat", 1.5f);
        prefs.setString("testString", "text");
        prefs.setVector2("testVector2", new Vector2(1, 2));
        prefs.setVector3("testVector3", new Vector3(1, 2, 3));
        prefs.setJSONObject(NestedKey, new JObject { ["nested"] = true });
        bundle.setAsChanged();
    }
}
