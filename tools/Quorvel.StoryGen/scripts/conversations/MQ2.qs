conversation MQ2
# Night 2, main. The Candle Court grants the reprieve. Meet Venn, Ysolde and Mirel.

@hall Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] + 1
bg: 3
event: music:Music_Court
en: [[candlehill|Candle Hill]]. The old lampworks have become a hall of a thousand candles and seven tall chairs. Six are filled.
fr: La [[candlehill|colline des Chandelles]]. La vieille lampisterie est devenue une salle de mille bougies et de sept hauts fauteuils. Six sont occupés.
pt: O [[candlehill|Monte das Velas]]. A velha fábrica de lampiões tornou-se uma sala de mil velas e sete cadeiras altas. Seis estão ocupadas.
ru: [[candlehill|Свечной холм]]. Старая ламповая мастерская стала залом с тысячей свечей и семью высокими креслами. Заняты шесть.

@chairs Narrator
en: You count them as you climb: a woman behind a fan of ledgers, an old man asleep, twins in matching black, the Provost smiling, and in the second chair a woman in plain grey who has not looked away from you once.
fr: Vous les comptez en montant : une femme derrière un éventail de registres, un vieillard endormi, des jumeaux vêtus du même noir, le prévôt qui sourit, et dans le deuxième fauteuil une femme en gris tout simple qui ne vous a pas quittée des yeux.
pt: Contas os lugares enquanto sobes: uma mulher atrás de um leque de livros de contas, um velho a dormir, gémeos vestidos do mesmo preto, o Preboste a sorrir e, na segunda cadeira, uma mulher de cinzento simples que não tirou os olhos de ti uma única vez.
ru: Поднимаясь, ты пересчитываешь их: женщина за веером гроссбухов, спящий старик, близнецы в одинаковом чёрном, улыбающийся Прево и во втором кресле — женщина в простом сером, которая ни разу не отвела от тебя глаз.

@climb Ilvar
en: Three rules in there. Do not sit unless told. Do not look at the empty chair. And do not lie to the woman in grey; she can hear it.
fr: Trois règles, là-dedans. Ne vous asseyez pas sans qu'on vous y invite. Ne regardez pas le fauteuil vide. Et ne mentez pas à la femme en gris ; elle l'entend.
pt: Três regras lá dentro. Não te sentes sem te mandarem. Não olhes para a cadeira vazia. E não mintas à mulher de cinzento; ela ouve.
ru: Там три правила. Не садись, пока не велят. Не смотри на пустое кресло. И не лги женщине в сером: она это слышит.
-> c_climb_chair, c_climb_ache, c_climb_ok

@c_climb_chair Player
en: "Whose is the empty chair?"
fr: « À qui est le fauteuil vide ? »
pt: «De quem é a cadeira vazia?»
ru: «Чьё это пустое кресло?»
-> climb_chair

@c_climb_ache Player
min: 2
en: "Will there be anything to drink in there?"
fr: « Y aura-t-il quelque chose à boire, là-dedans ? »
pt: «Vai haver alguma coisa para beber lá dentro?»
ru: «А там будет что выпить?»
-> climb_ache

@c_climb_ok Player
en: "Understood."
fr: « Compris. »
pt: «Entendido.»
ru: «Поняла».
-> venn

@climb_chair Ilvar
en: It belonged to a Faryn who read the wrong accounts and said so. Nobody has sat in it since. Nobody ever says her name. Now go in.
fr: Il appartenait à une Faryn qui a lu les mauvais comptes et l'a dit. Personne ne s'y est assis depuis. Personne ne prononce jamais son nom. Maintenant, entrez.
pt: Era de uma Faryn que leu as contas erradas e disse-o. Desde então ninguém se sentou lá. Ninguém diz o nome dela. Agora entra.
ru: Оно принадлежало одной Фаринке, которая прочла не те счета и сказала об этом. С тех пор в него никто не садился. Её имени никто не произносит. А теперь входи.
-> venn

@climb_ache Ilvar
en: There will. None of it is for you. When they pour, look at the floor, and think of something you were fond of when you were alive.
fr: Oui. Rien n'est pour vous. Quand ils serviront, regardez le sol, et pensez à quelque chose que vous aimiez de votre vivant.
pt: Vai. Nada daquilo é para ti. Quando servirem, olha para o chão e pensa numa coisa de que gostavas quando eras viva.
ru: Будет. Но ничего из этого не для тебя. Когда станут наливать, смотри в пол и думай о чём-нибудь, что ты любила при жизни.
-> venn

@venn Venn
en: Come in, child, come in. Nobody here bites without a reason. I am Caddoc Venn, [[provost|Provost]] of this city's night. You have caused us a great deal of paperwork.
fr: Entrez, mon enfant, entrez. Personne ici ne mord sans raison. Je suis Caddoc Venn, [[provost|prévôt]] de la nuit de cette ville. Vous nous avez causé bien des écritures.
pt: Entra, minha filha, entra. Aqui ninguém morde sem motivo. Sou Caddoc Venn, [[provost|Preboste]] da noite desta cidade. Deste-nos imensa papelada.
ru: Входи, дитя, входи. Здесь никто не кусается без причины. Я Каддок Венн, [[provost|прево]] ночи этого города. Ты доставила нам уйму бумажной работы.

@venn2 Venn
en: A [[snuffing|snuffing]] without leave. A maker who hides. The law says we put you out tonight. But the law is old and I am sentimental. Tell us who you were.
fr: Un [[snuffing|étouffement]] sans permission. Un créateur qui se cache. La loi dit qu'on doit vous éteindre ce soir. Mais la loi est vieille, et moi, je suis sentimental. Dites-nous qui vous étiez.
pt: Um [[snuffing|apagamento]] sem licença. Um criador que se esconde. A lei diz que te apaguemos esta noite. Mas a lei é velha e eu sou sentimental. Diz-nos quem eras.
ru: [[snuffing|Гашение]] без дозволения. Создатель, который прячется. Закон велит погасить тебя сегодня же. Но закон стар, а я сентиментален. Расскажи нам, кем ты была.
-> c_honest, c_defiant, c_defeat, c_tongue

@c_honest Player
max: 4
en: "I was the night clerk of the Saltlock. I wrote down a barge I shouldn't have seen, and someone drowned me for it."
fr: « J'étais l'éclusière de nuit de l'Écluse du Sel. J'ai noté une péniche que je n'aurais pas dû voir, et quelqu'un m'a noyée pour ça. »
pt: «Eu era a escriturária noturna da Eclusa do Sal. Apontei uma barcaça que não devia ter visto, e alguém me afogou por isso.»
ru: «Я была ночной конторщицей Соляного шлюза. Я записала баржу, которую не должна была видеть, и за это меня утопили».
-> honest

@c_defiant Player
en: "I was alive. Then one of you decided otherwise. You tell me who."
fr: « J'étais vivante. Puis l'un de vous en a décidé autrement. À vous de me dire qui. »
pt: «Eu estava viva. Depois um de vocês decidiu o contrário. Digam-me vocês quem foi.»
ru: «Я была жива. Потом кто-то из вас решил иначе. Вот вы мне и скажите — кто».
-> defiant

@c_defeat Player
en: "It doesn't matter who I was. If the law says put me out, put me out."
fr: « Peu importe qui j'étais. Si la loi dit de m'éteindre, éteignez-moi. »
pt: «Não importa quem eu era. Se a lei diz para me apagarem, apaguem-me.»
ru: «Неважно, кем я была. Если закон велит меня погасить — гасите».
-> defeat

@c_tongue Player
if: PlayerHasAbility("Rivertongue")
discipline: yes
en: Rivertongue: tell them a story so sad and so reasonable that they want to keep you.
fr: Langue de rivière : leur raconter une histoire si triste et si raisonnable qu'ils auront envie de vous garder.
pt: Língua de rio: contar-lhes uma história tão triste e tão razoável que queiram ficar comigo.
ru: Речной язык: рассказать им историю такую печальную и такую разумную, что им захочется тебя оставить.
-> tongue

@honest Ysolde
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
do: SetBoolVariable("ToldTruth", true)
event: trait:Honest
en: A plain answer. We get few of those here.
fr: Une réponse franche. On en entend peu, ici.
pt: Uma resposta franca. Ouvimos poucas aqui.
ru: Прямой ответ. Здесь такие слышат нечасто.
-> honest_venn

@honest_venn Venn
en: A barge! The river is full of barges, child. How fortunate that you remember only the one.
fr: Une péniche ! Le fleuve est plein de péniches, mon enfant. Quelle chance que vous ne vous souveniez que de celle-là.
pt: Uma barcaça! O rio está cheio de barcaças, minha filha. Que sorte lembrares-te só de uma.
ru: Баржа! Река полна барж, дитя. Какое счастье, что ты помнишь лишь одну.
-> verdict

@defiant Venn
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: Ah, teeth. Good. Wicks without teeth do not last. But mind where you point them, child.
fr: Ah, des dents. Bien. Les mèches sans dents ne durent pas. Mais faites attention à qui vous les montrez, mon enfant.
pt: Ah, dentes. Ótimo. Pavios sem dentes não duram. Mas cuidado para onde os apontas, minha filha.
ru: А, зубки. Хорошо. Фитили без зубов долго не живут. Только думай, на кого их скалишь, дитя.
-> defiant_ysolde

@defiant_ysolde Ysolde
en: Teeth are cheap, Provost. Half the river has teeth. Let us see whether she has anything else.
fr: Les dents ne coûtent rien, prévôt. La moitié du fleuve en a. Voyons si elle a autre chose.
pt: Dentes são baratos, Preboste. Meio rio tem dentes. Vejamos se ela tem mais alguma coisa.
ru: Зубы дёшевы, Прево. Зубы есть у половины реки. Посмотрим, есть ли у неё что-нибудь ещё.
-> verdict

@defeat Venn
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
event: trait:Defeatist
en: Such obedience! I could weep. No, no. We are not monsters. Not tonight.
fr: Quelle obéissance ! J'en pleurerais. Non, non. Nous ne sommes pas des monstres. Pas ce soir.
pt: Que obediência! Até choraria. Não, não. Não somos monstros. Não esta noite.
ru: Какая покорность! Я сейчас расплачусь. Нет-нет. Мы не чудовища. Не сегодня.
-> defeat_ilvar

@defeat_ilvar Ilvar
en: Never say that in this hall again. They will take you at your word, and I shall be the one who has to keep it.
fr: Ne dites plus jamais cela dans cette salle. Ils vous prendront au mot, et c'est moi qui devrai tenir parole.
pt: Nunca mais digas isso nesta sala. Vão levar-te à letra, e vou ser eu quem tem de cumprir.
ru: Никогда больше не говори такого в этом зале. Они поймают тебя на слове, а исполнять его придётся мне.
-> verdict

@tongue Narrator
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: Your voice runs downhill like water: [[rivertongue|Rivertongue]]. One of the Chandlers dabs her eyes. Only the woman in the grey chair is unmoved, and watches you as if counting your teeth.
fr: Votre voix dévale la pente comme l'eau : la [[rivertongue|Langue de rivière]]. L'une des chandelières s'essuie les yeux. Seule la femme au fauteuil gris reste de marbre, et vous observe comme si elle comptait vos dents.
pt: A tua voz desce a encosta como água: a [[rivertongue|Língua de rio]]. Uma das cerieiras limpa os olhos. Só a mulher da cadeira cinzenta fica impassível e olha para ti como quem te conta os dentes.
ru: Твой голос стекает вниз, как вода: [[rivertongue|Речной язык]]. Одна из свечниц промокает глаза. Лишь женщина в сером кресле остаётся невозмутимой и смотрит на тебя, словно пересчитывает твои зубы.
-> tongue_ysolde

@tongue_ysolde Ysolde
en: Pretty. Now tell it again, without the music.
fr: Joli. Maintenant, racontez-le encore, sans la musique.
pt: Bonito. Agora conta outra vez, sem a música.
ru: Красиво. А теперь расскажи ещё раз — без музыки.
-> c_tongue_truth, c_tongue_keep

@c_tongue_truth Player
max: 4
en: "I was a lock clerk. I saw a barge. I drowned."
fr: « J'étais éclusière. J'ai vu une péniche. Je me suis noyée. »
pt: «Eu era escriturária da eclusa. Vi uma barcaça. Afoguei-me.»
ru: «Я была конторщицей на шлюзе. Я видела баржу. Я утонула».
-> tongue_truth

@c_tongue_keep Player
en: Keep singing. The others are listening.
fr: Continuer à chanter. Les autres écoutent.
pt: Continuar a cantar. Os outros estão a ouvir.
ru: Продолжать петь. Остальные слушают.
-> tongue_keep

@tongue_truth Ysolde
do: SetBoolVariable("ToldTruth", true)
en: Better. Much better. Remember how that felt; it is rarer in this hall than light.
fr: Mieux. Bien mieux. Souvenez-vous de ce que ça fait ; c'est plus rare dans cette salle que la lueur.
pt: Melhor. Muito melhor. Lembra-te de como foi; nesta sala é mais raro do que o lume.
ru: Лучше. Гораздо лучше. Запомни это чувство; в этом зале оно реже, чем свет.
-> verdict

@tongue_keep Ysolde
en: Then I shall remember the song, and not the singer.
fr: Alors je me souviendrai de la chanson, et pas de la chanteuse.
pt: Então vou lembrar-me da canção, e não da cantora.
ru: Тогда я запомню песню, а не певицу.
-> verdict

@verdict Ysolde
en: I am Ysolde Marr. Hear the Court. The wick is granted [[reprieve|the reprieve]]: eight nights to find her maker and a [[sponsor|sponsor]]. On the eighth, she stands here again.
fr: Je suis Ysolde Marr. Écoutez la Cour. La mèche obtient [[reprieve|le sursis]] : huit nuits pour trouver son créateur et un [[sponsor|parrain]]. La huitième, elle se tiendra de nouveau ici.
pt: Sou Ysolde Marr. Ouçam o Tribunal. Ao pavio é concedida [[reprieve|a moratória]]: oito noites para encontrar o seu criador e um [[sponsor|padrinho]]. Na oitava, volta a estar aqui.
ru: Я Изольда Марр. Слушайте суд. Фитилю даётся [[reprieve|отсрочка]]: восемь ночей, чтобы найти создателя и [[sponsor|поручителя]]. На восьмую она снова предстанет здесь.

@verdict2 Ysolde
en: Ilvar Arvex keeps her. The clerk records her. If she breaks the Shutter, any of us may snuff her where she stands.
fr: Ilvar Arvex la garde. La greffière consigne ses actes. Si elle enfreint le Volet, n'importe lequel d'entre nous pourra l'étouffer sur place.
pt: Ilvar Arvex guarda-a. A escrivã regista os seus atos. Se quebrar a Persiana, qualquer um de nós a pode apagar onde estiver.
ru: Ильвар Арвекс её опекает. Писарь записывает её дела. Если она нарушит Ставни, любой из нас вправе погасить её на месте.
-> test

@test Ysolde
en: Before you go. The Court will see what your maker gave you. Show us.
fr: Avant que vous partiez. La Cour veut voir ce que votre créateur vous a donné. Montrez-nous.
pt: Antes de ires. O Tribunal quer ver o que te deu quem te fez. Mostra-nos.
ru: Прежде чем уйдёшь. Суд желает видеть, что дал тебе твой создатель. Покажи нам.
-> c_test_sight, c_test_drift, c_test_gaze, c_test_try, c_test_refuse

@c_test_sight Player
if: PlayerHasAbility("Hollowsight")
discipline: yes
en: Hollowsight: look at the seven, one chair at a time.
fr: Vue creuse : regarder les sept, un fauteuil après l'autre.
pt: Vista oca: olhar para os sete, uma cadeira de cada vez.
ru: Полое зрение: оглядеть семерых, кресло за креслом.
-> test_sight

@c_test_drift Player
if: PlayerHasAbility("Whisperdrift")
discipline: yes
en: Whisperdrift: become the candle smoke, and come down somewhere else.
fr: Dérive du murmure : devenir la fumée des bougies, et redescendre ailleurs.
pt: Deriva do sussurro: tornar-te fumo de vela e descer noutro sítio.
ru: Шёпот тумана: стать свечным дымом и опуститься в другом месте.
-> test_drift

@c_test_gaze Player
if: PlayerHasAbility("TallyingGaze")
discipline: yes
en: Tallying Gaze: look at the Provost, and say what you see.
fr: Regard comptable : regarder le prévôt, et dire ce que vous voyez.
pt: Olhar contabilista: olhar para o Preboste e dizer o que vês.
ru: Счётный взгляд: посмотреть на Прево и сказать, что видишь.
-> test_gaze

@c_test_try Player
en: Try. You do not know how yet.
fr: Essayer. Vous ne savez pas encore comment.
pt: Tentar. Ainda não sabes como.
ru: Попробовать. Ты ещё не знаешь как.
-> test_try

@c_test_refuse Player
en: "I'm not a performing dog."
fr: « Je ne suis pas un chien savant. »
pt: «Não sou um cão amestrado.»
ru: «Я не дрессированная собачка».
-> test_refuse

@test_sight Narrator
en: Six cold blue fires in six tall chairs, some small, some enormous. The Provost's is the largest thing in the hall. And in the second chair, nothing at all. Ysolde Marr carries no debt that you can see.
fr: Six feux bleus et froids dans six hauts fauteuils, certains petits, d'autres énormes. Celui du prévôt est la plus grande chose de la salle. Et dans le deuxième fauteuil, rien du tout. Ysolde Marr ne porte aucune dette que vous puissiez voir.
pt: Seis fogos azuis e frios em seis cadeiras altas, uns pequenos, outros enormes. O do Preboste é a maior coisa da sala. E na segunda cadeira, nada. Ysolde Marr não carrega dívida nenhuma que consigas ver.
ru: Шесть холодных синих огней в шести высоких креслах, какие-то маленькие, какие-то огромные. Огонь Прево — самое большое, что есть в зале. А во втором кресле — ничего. Изольда Марр не несёт ни одного долга, который ты могла бы разглядеть.
-> test_done

@test_drift Narrator
en: You thicken into the candle smoke and come apart, and when you gather yourself again you are standing behind the Provost's chair. He laughs, a moment too late.
fr: Vous vous épaississez dans la fumée des bougies et vous vous défaites, et quand vous vous rassemblez, vous êtes debout derrière le fauteuil du prévôt. Il rit, un instant trop tard.
pt: Adensas-te no fumo das velas e desfazes-te, e quando te voltas a juntar estás de pé atrás da cadeira do Preboste. Ele ri-se, um instante tarde demais.
ru: Ты сгущаешься в свечном дыму и рассыпаешься, а собравшись вновь, стоишь за креслом Прево. Он смеётся — на мгновение позже, чем следовало бы.
-> test_done

@test_gaze Narrator
en: The Tallying Gaze answers before you can stop it: what he wants most is for you to have been a mistake. Not a crime. A mistake, which he can correct. You say only, "He wants the books to balance." Somebody coughs.
fr: Le Regard comptable répond avant que vous puissiez l'en empêcher : ce qu'il veut le plus, c'est que vous ayez été une erreur. Pas un crime. Une erreur, qu'il peut corriger. Vous dites seulement : « Il veut que les comptes tombent juste. » Quelqu'un tousse.
pt: O Olhar contabilista responde antes que o possas impedir: o que ele mais quer é que tu tenhas sido um erro. Não um crime. Um erro, que ele pode corrigir. Dizes apenas: «Quer que as contas batam certo.» Alguém tosse.
ru: Счётный взгляд отвечает прежде, чем ты успеваешь его остановить: больше всего он хочет, чтобы ты оказалась ошибкой. Не преступлением. Ошибкой, которую он может исправить. Вслух ты говоришь лишь: «Он хочет, чтобы счета сходились». Кто-то кашляет.
-> test_done

@test_try Narrator
en: You reach for something in yourself that you have no name for. The candles nearest you gutter and lean. That is all. Somebody in the fourth chair titters.
fr: Vous cherchez en vous quelque chose qui n'a pas encore de nom. Les bougies les plus proches vacillent et s'inclinent. C'est tout. Quelqu'un, dans le quatrième fauteuil, ricane.
pt: Procuras em ti uma coisa para a qual não tens nome. As velas mais próximas tremeluzem e inclinam-se. É tudo. Alguém na quarta cadeira dá uma risadinha.
ru: Ты тянешься к чему-то в себе, чему у тебя нет названия. Ближайшие свечи мигают и клонятся. И всё. Кто-то в четвёртом кресле хихикает.
-> test_done

@test_refuse Ysolde
en: Good. Neither is anyone else in this hall, whatever they pretend. The Court withdraws the request.
fr: Bien. Personne d'autre dans cette salle n'en est un, quoi qu'ils prétendent. La Cour retire sa demande.
pt: Ainda bem. Ninguém nesta sala é, digam o que disserem. O Tribunal retira o pedido.
ru: Хорошо. В этом зале никто не собачка, что бы они ни изображали. Суд снимает просьбу.
-> aside

@test_done Ysolde
en: Enough. The gift is real, and the reprieve stands. Go.
fr: Assez. Le don est réel, et le sursis tient. Allez.
pt: Basta. O dom é verdadeiro, e a moratória mantém-se. Vai.
ru: Довольно. Дар настоящий, отсрочка в силе. Иди.
-> aside

@aside Venn
en: A word, child, between us. If you find your maker before the eighth night, come to me first. Before the Court, before your keeper. I can be generous to those who come first.
fr: Un mot, mon enfant, entre nous. Si vous trouvez votre créateur avant la huitième nuit, venez me voir en premier. Avant la Cour, avant votre gardien. Je sais être généreux avec ceux qui viennent en premier.
pt: Uma palavra, minha filha, só entre nós. Se encontrares o teu criador antes da oitava noite, vem ter comigo primeiro. Antes do Tribunal, antes do teu guardião. Sei ser generoso com quem chega primeiro.
ru: Одно слово, дитя, между нами. Если найдёшь своего создателя до восьмой ночи, приходи сначала ко мне. Раньше суда, раньше своего опекуна. Я умею быть щедрым к тем, кто приходит первым.
-> c_aside_yes, c_aside_court, c_aside_sight

@c_aside_yes Player
en: "Of course, Provost."
fr: « Bien sûr, prévôt. »
pt: «Claro, Preboste.»
ru: «Разумеется, прево».
-> aside_yes

@c_aside_court Player
en: "I'll bring what I find to the whole Court."
fr: « J'apporterai ce que je trouverai à la Cour tout entière. »
pt: «Vou levar o que encontrar ao Tribunal inteiro.»
ru: «То, что найду, я принесу всему суду».
-> aside_court

@c_aside_sight Player
if: PlayerHasAbility("Hollowsight") or PlayerHasAbility("TallyingGaze")
discipline: yes
en: Look at him properly while he smiles.
fr: Le regarder vraiment pendant qu'il sourit.
pt: Olhar para ele a sério enquanto sorri.
ru: Как следует присмотреться к нему, пока он улыбается.
-> aside_sight

@aside_yes Venn
en: Good girl. We shall get on.
fr: C'est bien. Nous allons nous entendre.
pt: Boa menina. Vamos dar-nos bem.
ru: Умница. Мы поладим.
-> ilvar_heard

@ilvar_heard Ilvar
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] - 1
en: I heard that. He says "come to me first" to every wick who stands in this hall. The ones who do, I end up collecting.
fr: J'ai entendu. Il dit « venez me voir d'abord » à chaque mèche qui se tient dans cette salle. Celles qui le font, c'est moi qui finis par les recouvrer.
pt: Eu ouvi. Ele diz «vem ter comigo primeiro» a todos os pavios que pisam esta sala. Os que vão, acabo eu por cobrá-los.
ru: Я слышал. Он говорит «приходи сначала ко мне» каждому фитилю в этом зале. Тех, кто приходит, потом взыскиваю я.
-> ysolde_word, mirel

@aside_court Venn
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
en: The whole Court. How democratic. Well, well. We shall see who is sitting in it by then.
fr: La Cour tout entière. Comme c'est démocratique. Tiens, tiens. Nous verrons bien qui y siégera d'ici là.
pt: O Tribunal inteiro. Que democrático. Ora, ora. Veremos quem lá estará sentado até lá.
ru: Всему суду. Как демократично. Так-так. Посмотрим, кто в нём будет сидеть к тому времени.
-> aside_court_ys

@aside_court_ys Narrator
en: In the second chair, Ysolde Marr dips her pen and writes a single line. She does not look up, but she has heard every word.
fr: Dans le deuxième fauteuil, Ysolde Marr trempe sa plume et écrit une seule ligne. Elle ne lève pas les yeux, mais elle a entendu chaque mot.
pt: Na segunda cadeira, Ysolde Marr molha a caneta e escreve uma única linha. Não levanta os olhos, mas ouviu cada palavra.
ru: Во втором кресле Изольда Марр обмакивает перо и пишет одну-единственную строку. Она не поднимает глаз, но слышала каждое слово.
-> ysolde_word, mirel

@aside_sight Narrator
en: Under the smile he is cold as a cellar, and full. Fuller than anyone in the hall. He has eaten very well for a very long time, and he is not at all sentimental.
fr: Sous le sourire, il est froid comme une cave, et repu. Plus repu que quiconque dans la salle. Il mange très bien depuis très longtemps, et il n'a rien de sentimental.
pt: Por baixo do sorriso é frio como uma cave, e está saciado. Mais saciado do que qualquer outro na sala. Come muito bem há muito tempo, e não tem nada de sentimental.
ru: Под улыбкой он холоден, как погреб, и сыт. Сытее всех в зале. Он очень хорошо ест уже очень давно и совсем не сентиментален.
-> ysolde_word, mirel

@ysolde_word Ysolde
if: Variable["ToldTruth"] == true
en: A moment, wick. You told the truth in a room where nobody does. Keep doing it. It will not save you, but it will make you very hard to forget.
fr: Un instant, la mèche. Vous avez dit la vérité dans une salle où personne ne la dit. Continuez. Ça ne vous sauvera pas, mais ça vous rendra très difficile à oublier.
pt: Um momento, pavio. Disseste a verdade numa sala onde ninguém a diz. Continua. Não te vai salvar, mas vai tornar-te muito difícil de esquecer.
ru: Минуту, фитиль. Ты сказала правду в зале, где её не говорит никто. Продолжай. Тебя это не спасёт, но забыть тебя будет очень трудно.
-> mirel

@mirel Mirel
bg: 1
event: music:Music_Tender
en: Mirel Cirren, clerk of the Court. I'm to write down everything you do for eight nights. Please do interesting things. The last wick I recorded knitted.
fr: Mirel Cirren, greffière de la Cour. Je dois noter tout ce que vous ferez pendant huit nuits. Faites des choses intéressantes, je vous prie. La dernière mèche que j'ai suivie tricotait.
pt: Mirel Cirren, escrivã do Tribunal. Tenho de registar tudo o que fizeres durante oito noites. Faz coisas interessantes, por favor. O último pavio que registei fazia tricô.
ru: Мирель Киррен, писарь суда. Мне велено записывать всё, что ты делаешь, восемь ночей подряд. Делай, пожалуйста, что-нибудь интересное. Последний фитиль, за которым я следила, вязал.
-> m_time, m_late

@m_time Mirel
if: QuestCountIsEqualOrMore(2)
en: You still have most of the night. The Narrows and the night market are both open, if you want my advice. You don't, but I'm writing it down anyway.
fr: Il vous reste presque toute la nuit. Les Étroits et le marché de nuit sont ouverts, si vous voulez mon avis. Vous n'en voulez pas, mais je le note quand même.
pt: Ainda tens quase a noite toda. Os Estreitos e o mercado noturno estão abertos, se quiseres o meu conselho. Não queres, mas eu aponto na mesma.
ru: У тебя впереди почти вся ночь. Теснины и ночной рынок открыты, если хочешь моего совета. Ты не хочешь, но я всё равно запишу.
-> m_ask

@m_late Mirel
en: The night is nearly spent. Go home with Ilvar. I shall write "uneventful".
fr: La nuit est presque finie. Rentrez avec Ilvar. J'écrirai « sans incident ».
pt: A noite está quase no fim. Vai para casa com Ilvar. Vou escrever «sem incidentes».
ru: Ночь почти прошла. Иди домой с Ильваром. Я запишу: «Без происшествий».
-> m_ask

@m_ask Mirel
en: May I ask one thing off the record? What is it like, at the start? I was made at nine years old. I don't remember being anything else.
fr: Puis-je vous demander une chose, sans que ce soit consigné ? Comment est-ce, au début ? J'ai été faite à neuf ans. Je ne me souviens pas d'avoir été autre chose.
pt: Posso perguntar uma coisa, fora do registo? Como é, no princípio? Fui feita aos nove anos. Não me lembro de ter sido outra coisa.
ru: Можно спросить кое-что не для протокола? Каково это — в начале? Меня создали в девять лет. Я не помню, чтобы была чем-то другим.
-> c_m_warm, c_m_drown, c_m_cold

@c_m_warm Player
en: "Like losing the sun and finding out everyone is made of it."
fr: « C'est comme perdre le soleil et découvrir que tout le monde en est fait. »
pt: «É como perder o sol e descobrir que toda a gente é feita dele.»
ru: «Будто теряешь солнце и узнаёшь, что все вокруг сделаны из него».
-> m_warm

@c_m_drown Player
if: Variable["ToldTruth"] == true
en: "Like drowning, and then being asked to stand up and say thank you."
fr: « Comme se noyer, puis devoir se lever et dire merci. »
pt: «Como afogar-me, e depois pedirem-me que me levante e diga obrigada.»
ru: «Как утонуть, а потом услышать, что надо встать и сказать спасибо».
-> m_drown

@m_drown Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: Yes. That's it exactly. I was nine, and I said thank you very nicely, and he said I was a credit to him. I've been a credit to him ever since. Good night, wick.
fr: Oui. C'est exactement ça. J'avais neuf ans, j'ai dit merci très poliment, et il a dit que je lui faisais honneur. Je lui fais honneur depuis. Bonne nuit, la mèche.
pt: Sim. É isso mesmo. Tinha nove anos, disse obrigada muito bem-educada, e ele disse que eu o honrava. Desde então que o honro. Boa noite, pavio.
ru: Да. Именно так. Мне было девять, я очень вежливо сказала спасибо, и он сказал, что я делаю ему честь. С тех пор я и делаю ему честь. Доброй ночи, фитиль.
-> outside

@c_m_cold Player
en: "Write that down yourself, clerk."
fr: « Notez-le donc vous-même, greffière. »
pt: «Aponta isso tu, escrivã.»
ru: «Вот и запиши это сама, писарь».
-> m_cold

@m_warm Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: Oh. That is not going in the record, {name}. That is mine.
fr: Oh. Ça, je ne le consigne pas, {name}. Ça, c'est pour moi.
pt: Oh. Isso não vai para o registo, {name}. Isso é meu.
ru: О. Это я в протокол не внесу, {name}. Это — моё.
-> m_rules

@m_cold Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] - 1
en: Noted. "Subject hostile to clerks." Good night.
fr: C'est noté. « Sujet hostile aux greffiers. » Bonne nuit.
pt: Registado. «Sujeito hostil a escrivães.» Boa noite.
ru: Записано: «Субъект враждебен к писарям». Доброй ночи.
-> outside

@m_rules Mirel
en: For the record, then, the rules. I write down where you go, whom you feed on, and whether they get up afterwards. The Court reads it on the eighth night. All of it.
fr: Pour le procès-verbal, alors, les règles. Je note où vous allez, de qui vous vous nourrissez, et s'ils se relèvent ensuite. La Cour lit tout la huitième nuit. Tout.
pt: Para o registo, então, as regras. Aponto onde vais, de quem te alimentas e se se levantam depois. O Tribunal lê tudo na oitava noite. Tudo.
ru: Тогда, для протокола, правила. Я записываю, куда ты ходишь, чей свет пьёшь и встают ли они потом. Суд прочтёт это на восьмую ночь. Всё.
-> c_m_venn, c_m_kind

@c_m_venn Player
en: "Whose clerk are you, Mirel? The Court's, or the Provost's?"
fr: « De qui êtes-vous la greffière, Mirel ? De la Cour, ou du prévôt ? »
pt: «És escrivã de quem, Mirel? Do Tribunal ou do Preboste?»
ru: «Чей ты писарь, Мирель? Суда или Прево?»
-> m_venn

@c_m_kind Player
en: "Then write it kindly."
fr: « Alors écrivez-le avec bienveillance. »
pt: «Então escreve com bondade.»
ru: «Тогда пиши по-доброму».
-> m_kind

@m_venn Mirel
en: Both. He raised me; I keep his books and the Court's. It isn't a secret, it's a qualification. Nobody has ever asked me that as though it might be a problem.
fr: Des deux. Il m'a élevée ; je tiens ses comptes et ceux de la Cour. Ce n'est pas un secret, c'est une qualification. Personne ne me l'a jamais demandé comme si cela pouvait poser problème.
pt: De ambos. Ele criou-me; faço as contas dele e as do Tribunal. Não é segredo, é uma qualificação. Nunca ninguém mo perguntou como se pudesse ser um problema.
ru: Обоих. Он меня вырастил; я веду и его книги, и судебные. Это не тайна, это квалификация. Никто ещё не спрашивал меня об этом так, будто здесь может быть что-то не так.
-> outside

@m_kind Mirel
en: I write it accurately. With you, I suspect, that may turn out to be the same thing. Good night, wick.
fr: Je l'écris avec exactitude. Avec vous, je soupçonne que ce sera peut-être la même chose. Bonne nuit, la mèche.
pt: Escrevo com exatidão. Contigo, desconfio, pode vir a ser a mesma coisa. Boa noite, pavio.
ru: Я пишу точно. Подозреваю, что в твоём случае это может оказаться одним и тем же. Доброй ночи, фитиль.
-> outside

@outside Narrator
bg: 1
en: Outside, the fog has climbed the hill to meet you. Ilvar lights a thin cigar he does not smoke, for the smell of it, and walks you down towards the river.
fr: Dehors, le brouillard a gravi la colline à votre rencontre. Ilvar allume un fin cigare qu'il ne fume pas, pour l'odeur, et vous raccompagne vers le fleuve.
pt: Lá fora, o nevoeiro subiu o monte ao teu encontro. O Ilvar acende uma cigarrilha que não fuma, só pelo cheiro, e leva-te monte abaixo, em direção ao rio.
ru: Снаружи туман поднялся на холм тебе навстречу. Ильвар раскуривает тонкую сигару, которую не курит, — ради запаха — и ведёт тебя вниз, к реке.
-> outside_truth, outside_plain

@outside_truth Ilvar
if: Variable["ToldTruth"] == true
en: You told Ysolde the truth. She does not forget that, for good or ill. Nor, I suspect, does Venn. You have made one friend and one creditor in a single night. That is quick work, even for a wick.
fr: Vous avez dit la vérité à Ysolde. Elle ne l'oublie jamais, en bien comme en mal. Venn non plus, je le soupçonne. Un ami et un créancier en une seule nuit. C'est vite fait, même pour une mèche.
pt: Disseste a verdade à Ysolde. Ela não esquece isso, para o bem e para o mal. O Venn também não, desconfio. Arranjaste uma amiga e um credor numa só noite. É trabalho rápido, mesmo para um pavio.
ru: Ты сказала Изольде правду. Она такого не забывает — ни к добру, ни к худу. Подозреваю, что и Венн не забудет. За одну ночь ты нажила друга и кредитора. Быстро, даже для фитиля.
-> end

@outside_plain Ilvar
en: You kept your head in there. Ysolde will remember your face; Venn will remember whether you were useful. Try to be the first kind of memorable, wick. The second kind ends up in my ledgers.
fr: Vous avez gardé la tête froide, là-dedans. Ysolde se souviendra de votre visage ; Venn, de votre utilité. Tâchez d'être mémorable de la première façon, la mèche. La seconde finit dans mes registres.
pt: Não perdeste a cabeça lá dentro. A Ysolde vai lembrar-se da tua cara; o Venn, de se foste útil. Tenta ser memorável da primeira maneira, pavio. A segunda acaba nos meus livros.
ru: Ты не потеряла там голову. Изольда запомнит твоё лицо; Венн — то, была ли ты полезна. Постарайся запомниться первым способом, фитиль. Второй заканчивается в моих гроссбухах.
-> end
