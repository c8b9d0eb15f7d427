/*
 * Signs in to the cloud back end without an account, logging only success.
 */
namespace Quembly.Services;

public static class QBFirebaseAuth
{
    public static void AuthenticateAnonymously(ICloudBackEnd backEnd, Log log) => backEnd.SignInAnonymously(result =>
    {
        if (result.IsSuccess)
            log.Info("auth anonymously");
    });
}
