# Tansy's own story.

== quest_chara_tansy01
@music thicket
@background town
tansy smile: 九十九、百！　はい、今夜の点灯おしまい！ | Ninety-nine, a hundred! That's every lamp lit! | 九十九，一百！好，今晚的灯全点完啦！ | 九十九，一百！好，今晚的燈全點完啦！
moth: もぐもぐ。 | Munch, munch. | 吧唧吧唧。 | 吧唧吧唧。
@leave moth
tansy sad: ……一、二。これで今夜、六周目。 | ...One, two. That's my sixth time round tonight. | ……一，二。这已经是今晚第六圈了。 | ……一，二。這已經是今晚第六圈了。
you: 少し休んだら？ | Couldn't you leave it till morning? | 要不先歇一会儿？ | 要不先休息一下？
tansy sad: だめ。夜中に目が覚めて、窓の外が真っ暗だと怖いでしょ。……そういう人も、いるでしょ。 | No. Somebody might wake in the night and find it all dark outside, and be frightened. Some people are. I've heard. | 不行。半夜醒来，窗外一片漆黑，会害怕的吧。……我是说，有些人会。 | 不行。半夜醒來，窗外一片漆黑，會害怕的吧。……我是說，有些人會。
rowan smile: はいはい、「そういう人」のために来たよ。 | We know. We've come to sit up with Some People. | 知道啦，我们就是来陪“有些人”的。 | 知道啦，我們就是來陪「有些人」的。
barley smile: 夜食もあるよ。蛾はぼくらに任せて、どんどん点けなさい。 | With buns. You do the lighting, and leave the moths to us. | 还带了夜宵。蛾子交给我们，你只管点灯。 | 還帶了宵夜。蛾交給我們，妳只管點燈。

== quest_chara_tansy01_afterBattle
@music charamaking
@background town
: 百個の灯りがそろった。四人は最後の街灯の下に座りこんだ。 | All hundred lamps are burning. The four of you sit down under the last one. | 一百盏灯全亮了。四个人在最后一盏路灯下坐了下来。 | 一百盞燈全亮了。四個人在最後一盞路燈下坐了下來。
tansy: 子どものころ、暗いのが怖くて火の魔法を覚えたの。……物置は燃えたけど。 | I only learned fire magic because I was scared of the dark. We lost the shed, but it was worth it. | 小时候我怕黑，才去学了火魔法。……虽然把柴房烧了。 | 小時候我怕黑，才去學了火魔法。……雖然把柴房燒了。
rowan: うちの物置ね。 | It was my shed. | 是我家的柴房。 | 是我家的柴房。
@sound swipe
you gasp: あ、風で消えた。点け直す？ | Oh, the wind's blown this one out. Want to light it again? | 啊，被风吹灭了。要重新点上吗？ | 啊，被風吹熄了。要重新點上嗎？
tansy smile ~chara2: ……ううん、あとでいい。今は、そんなに暗くないから。 | ...In a minute. It doesn't seem so dark just now. | ……不用，等会儿吧。现在好像没那么黑。 | ……不用，等一下吧。現在好像沒那麼黑。
: タンジーはバーリーにもたれて、朝まで眠った。 | She falls asleep against Barley, and does not stir until morning. | 坦茜靠着巴利，一觉睡到了天亮。 | 坦茜靠著巴利，一覺睡到了天亮。
