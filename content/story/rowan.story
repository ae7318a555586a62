# Rowan's own stories.

== quest_chara_rowan01
@music shop
@background town
rowan smile ~greeting: 今日ははさみのお手入れの日。見て、ぴっかぴか！ | It's polishing day! Look at that shine, {playerName}. You could see it from the sky. | 今天是保养剪刀的日子。你看，亮闪闪的！ | 今天是保養剪刀的日子。看，亮晶晶的！
@sound swipe
@send FeatherOn
crow: カァ。ピカピカ。 | Caw. Shiny. | 嘎。亮闪闪。 | 嘎。亮晶晶。
@leave crow
rowan gasp: ああっ！　おばあちゃんの形見が！　これは予備！　予備じゃだめなの！ | No! Those were Gran's! These are only my spares. They're all wrong! | 啊！那是奶奶留给我的！手上这把只是备用的，不一样！ | 啊！那是奶奶留給我的！手上這把只是備用的，不一樣！
rowan sad: どうしよう。手って、ふだんどこに置いとくものだっけ？ | I don't know what to do with my hands. Where do people keep them? | 怎么办，手平时应该放哪儿来着？ | 怎麼辦，手平常應該放哪裡來著？
? pocket: ポケットとか。 | Pockets, mostly. | 口袋里吧。 | 口袋裡吧。
? hand: とりあえず、握っておこうか。 | I could hold one for you. | 要不我先帮你握着一只？ | 要不我先幫妳握著一隻？
[pocket] rowan sad: 種でいっぱいだよ……。 | Mine are full of seeds. | 里面全是种子…… | 裡面全是種子……
[hand] rowan gasp: えっ。……あ、ちょっと落ち着く。 | Oh. ...Oh, that does help. | 咦。……啊，好像安心一点了。 | 咦。……啊，好像安心一點了。
you fierce: 時計塔へ飛んでいった。取り返そう。 | It flew to the clock tower. Let's get them back. | 它往钟楼飞了。我们去拿回来。 | 它往鐘樓飛了。我們去拿回來。

== quest_chara_rowan01_afterBattle
@music charamaking
@background town
: はさみは巣の中にあった。巣は棘だらけで、ひなが窮屈そうにしている。 | The shears are in the nest. So are three chicks, and a great many thorns. | 剪刀就在鸟窝里。窝里满是尖刺，雏鸟们挤得很难受。 | 剪刀就在鳥窩裡。窩裡滿是尖刺，雛鳥們擠得很難受。
rowan gasp: なんだ、これを刈りたかったの？　言ってよ。 | Is that what you wanted them for? You only had to say. | 原来你是想剪这个呀？早说嘛。 | 原來你是想剪這個呀？早說嘛。
@send LeafOn
: ちょきん、ちょきん。街でいちばん形のいい巣ができた。 | Snip, snip. It is now the best-kept nest in town. | 咔嚓，咔嚓。全镇最漂亮的鸟窝诞生了。 | 喀嚓，喀嚓。全鎮最漂亮的鳥窩誕生了。
you: それ、予備のほうだよ。 | You did that with the spares. | 你刚才用的是备用的那把。 | 妳剛才用的是備用的那把。
rowan gasp: ……ほんとだ。おばあちゃんと同じ切り口。 | ...So I did. And that's Gran's cut, exactly. | ……真的。切口和奶奶剪的一模一样。 | ……真的。切口和奶奶剪的一模一樣。
rowan smile ~chara1: そっか。形見は、手のほうだったんだ。……でも、はさみは返してね。 | Well, now. It wasn't the shears she left me, it was the hands. ...I'm still having the shears back. | 原来奶奶留给我的，是这双手啊。……不过剪刀还是得还我。 | 原來奶奶留給我的，是這雙手啊。……不過剪刀還是得還我。

== quest_love_rowan
@music charamaking
@background river
rowan smile ~lovequest: 今日は何も刈らないって決めたの。{playerName}とピクニックだもん。 | I'm not going to prune a single thing today. It's a picnic, {playerName}. I'm all yours. | 我决定了，今天什么都不剪。这可是和{playerName}一起野餐呀。 | 我決定了，今天什麼都不剪。這可是和{playerName}一起野餐呀。
: 敷物のすぐ隣に、ひどくぼさぼさの低木があった。 | Right beside the blanket stands an extremely untidy shrub. | 野餐布旁边，正好有一丛乱蓬蓬的灌木。 | 野餐墊旁邊，正好有一叢亂蓬蓬的灌木。
rowan sad: いい天気だね。川もきれい。左の枝が三寸長い。サンドイッチおいしい。 | Lovely weather. Lovely river. Three inches too long on the left. Lovely sandwich. | 天气真好。河也真美。左边的枝长了三寸。三明治真好吃。 | 天氣真好。河也真美。左邊的枝長了三寸。三明治真好吃。
? permit: 刈ってもいいよ。 | You can trim it, you know. | 想剪就剪吧。 | 想剪就剪吧。
? swap: 席、替わろうか。 | Shall we swap places? | 要不我们换个位置？ | 要不我們換個位置？
[permit] rowan fierce: だめ！　今日はあなただけ見るって決めたの！ | No! Today I am only looking at you! | 不行！说好了今天只看你的！ | 不行！說好了今天只看{pronounTradChineseName1}的！
[swap] rowan sad: ありがと。……だめだ、背中で感じる。 | Thanks. ...It's no good. I can feel it behind me. | 谢谢。……不行，我的后背都能感觉到它。 | 謝謝。……不行，我的背都能感覺到它。
@sound enemy
@shake
: 低木は立ち上がり、バスケットを持って逃げた。 | The shrub gets up and runs off with the basket. | 灌木站了起来，拎起野餐篮就跑。 | 灌木站了起來，拎起野餐籃就跑。
rowan smile: これは正当防衛だよね！？ | This counts as self-defence, doesn't it? | 这算正当防卫吧？！ | 這算正當防衛吧？！

== quest_love_rowan_afterBattle
@music charamaking
@background river
rowan sad: ごめんね。結局、いつもどおりになっちゃった。 | Sorry. I wanted today to be special, and it's turned out just like every other day. | 对不起，结果还是跟平常一样。 | 對不起，結果還是跟平常一樣。
you smile: いつもどおりが好きなんだ。 | I like the other days. | 我就喜欢平常那样。 | 我就喜歡平常那樣。
rowan gasp: …………。 | ... | ………… | …………
rowan: あのね。あたし、何を見ても「ここを切ればもっと良くなる」って思っちゃうの。 | You know, whatever I look at, I can always see the bit I'd snip off to make it better. | 跟你说，我不管看什么，都会想“剪掉这里就更好了”。 | 其實啊，我不管看什麼，都會想「剪掉這裡就更好了」。
@send EffectOn: eff_c_sp_petals
rowan smile ~lovequest: でも{playerName}には、切るところがひとつもないんだ。 | But I've looked and looked at you, {playerName}, and I wouldn't change a leaf. | 可是{playerName}，你身上一片叶子我都舍不得剪。 | 可是{playerName}，{pronounTradChineseName1}身上一片葉子我都捨不得剪。
: 帰り道、低木がハートの形になっていたことには、ふたりとも触れなかった。 | On the way home, neither of you mentions that the shrub is now shaped like a heart. | 回去的路上，两人谁也没提那丛灌木变成了心形。 | 回去的路上，兩人誰也沒提那叢灌木變成了心形。
