using Salto.Foundation.Singletons;

namespace Salto.Services.Accounts;

/// <summary>The social login, for which there is no network in this build: nobody is ever logged in.</summary>
public sealed class Social : SingletonComponent<Social>
{
    public bool isSocialLoggedIn => false;

    public bool isSocialConnecting => false;

    public void socialLogin() { }

    public void socialLogout() { }

    public string? socialGetAccessToken() => null;
}
