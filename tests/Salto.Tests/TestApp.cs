using Salto.Lab.Sessions;

namespace Salto.Tests;

/// <summary>An empty app for one test; an error line that the test did not expect fails it.</summary>
public sealed class TestApp(ContentLibrary? content = null, long seed = 1) : BareSession(content, seed);
