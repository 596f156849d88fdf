using Salto.Economy.Values;

namespace Salto.Economy.Loot;

/// <summary>One boxed reward, whatever it holds.</summary>
public interface CommonContainer
{
    object? getContentObject();

    CommodityValue? getPrice();

    bool isOpen();

    bool isContentHidden();

    void setContentHidden(bool to);

    /// <summary>The tier in random draws; negative for a container that may join any tier.</summary>
    int getOrder();

    /// <summary>The weight in random draws; always above 0.</summary>
    float getRarity();

    /// <summary>Takes the price. Answers false, and takes nothing, if the content could not be granted.</summary>
    bool open();

    void close();

    /// <summary>Whether the player could receive the content now.</summary>
    bool canGrantContent(bool triggerDialogs);
}
