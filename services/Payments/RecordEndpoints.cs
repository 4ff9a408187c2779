namespace Vavire.Services;

/// <summary>The record store. A player can write the record of the gamer tag that they linked; nobody can read one.</summary>
internal sealed class RecordEndpoints(Accounts accounts, PaymentLinks links)
{
    public void Map(IEndpointRouteBuilder routes) => routes.MapPut("/records/{gamerTag}.json", Write);

    private async Task Write(HttpContext context)
    {
        string? linked = links.GamerTagOf(accounts.CallerOf(context.Request));
        var record = await Arguments.ReadAsync(context.Request);
        var payee = new Payee(record.Text("EmailId"), record.Text("GamerTag"));
        if (payee.GamerTag != linked || !linked.Equals(context.GetRouteValue("gamerTag")))
        {
            throw Refusal.Forbidden("That record belongs to another gamer tag.");
        }

        links.WriteRecord(payee);
        context.Response.StatusCode = StatusCodes.Status204NoContent;
    }
}
